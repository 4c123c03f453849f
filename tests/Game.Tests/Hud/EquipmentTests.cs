/*
 * Drives the equipment screen by mouse, keyboard, gamepad and touch, and checks what happens to
 * the gear, the sigils, the selection and the summary text. A test starts a run with Running,
 * fills the bag, opens the screen and sends input, then steps the game so that the screen can
 * react before anything is read. The device used last decides how the screen behaves, so many
 * tests press a pad button or a key just to hand over control. The selection is read from
 * hudManager.selectedItem, which holds the uiItem for gear in the bag but the object itself for
 * worn gear and sigils.
 */
using System.Numerics;
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Build.Mods;
using LumarOrrivane.Controls;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Hud.Widgets;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Tests.Hud;

public sealed class EquipmentTests
{
    [Fact]
    public void The_mouse_swaps_rerolls_and_scraps_while_the_world_stands_still()
    {
        using var game = Running();
        var (first, second) = (game.GiveGear(GearSlot.Hat), game.GiveGear(GearSlot.Hat));
        game.GiveGear(GearSlot.Wand);
        var (run, gear) = (game.J.miscValues, game.J.gearManager);
        game.OpenEquipment();
        Assert.Equal(0, MyTime.worldMultiplier);

        Point(game, first);
        game.Click(first.uiItem);
        Point(game, second);
        // With the first hat worn, pointing at the second opens a tooltip for each of them.
        Assert.Equal(2, game.J.hudManager.tooltipWindows.Count);
        game.Click(second.uiItem);
        game.Step(3);
        Assert.Equal((false, true), (first.equipped, second.equipped));
        // The swap puts the first hat back in the bag and selects it, so the rerolls and the
        // scrapping below act on it.
        Assert.Same(first.uiItem, game.J.hudManager.selectedItem);

        // These dice pay for one reroll. The second press of R has to leave the count at 1.
        run.magicDice = 0.3f;
        run.purchasedCoreNodes.Add(ID.CoreDiceGear);
        for (int i = 0; i < 2; i++)
        {
            game.Press(Key.R);
            game.Step(3);
        }
        Assert.Equal(1, run.rerolledThisRun.value);

        // Scrapping takes a held key: 10 steps are too short and 20 are enough.
        game.Press(Key.Z, steps: 10);
        game.Step(2);
        Assert.False(first.destroyed);
        game.Press(Key.Z, steps: 20);
        game.Step(2);
        Assert.True(first.destroyed);

        var scrapAll = game.B.equipUI.scrappAllButtonText;
        // Half a second is too short, so the second hat and the wand are both still there. The
        // longer hold takes the wand and spares the hat, because it is worn.
        game.HoldOn(scrapAll, 0.5f);
        Assert.Equal(2, gear.allGearNoSigils.Count);
        game.HoldOn(scrapAll, 0.8f);
        Assert.Equal([second], gear.allGearNoSigils);

        game.Click(game.B.equipX);
        // The world runs on once the screen has had time to close.
        game.Wait(0.4f);
        Assert.True(MyTime.worldMultiplier > 0);
        Assert.Empty(game.J.hudManager.tooltipWindows);
    }

    [Fact]
    public void A_gamepad_scraps_an_item_or_the_whole_bag_and_reaches_every_sigil_of_a_crowded_row()
    {
        using var game = Running();
        var hats = Enumerable.Range(0, 3).Select(_ => game.GiveGear(GearSlot.Hat)).ToArray();
        // Tops the row up to eight, counting any sigils that the run began with.
        while (game.J.gearManager.sigils.Count < 8)
            game.GiveSigil(ID.ModSigil_RingBells, ID.RewardDice);
        // Hands control to the pad before the screen opens, so that it opens with the focus on an
        // item.
        Tap(game, PadButton.DpadLeft);
        game.OpenEquipment();

        // The button stays down for 90 steps, yet one hold scraps one item. The focus then moves
        // to the next hat, which South equips, and on to the third.
        game.Press(PadButton.RightShoulder, steps: 90);
        game.Step(3);
        Assert.Equal([true, false, false], hats.Select(hat => hat.destroyed));
        Tap(game, PadButton.South);
        Assert.True(hats[1].equipped);
        Assert.Same(hats[2].uiItem, game.J.hudManager.selectedItem);

        Tap(game, PadButton.DpadDown);
        Assert.True(game.B.equipEmptyItem.Active);
        // Five presses down in all lead from the bag to the row of sigils, and seven to the right
        // reach the last of the eight.
        Tap(game, PadButton.DpadDown, times: 4);
        Tap(game, PadButton.DpadRight, times: 7);
        Assert.Same(game.J.gearManager.sigils[7], game.J.hudManager.selectedItem);
        var row = game.B.equipUI.sigilsImage.Rect.ScreenArea;
        // An area that equals its overlap with the row lies wholly inside it, so no sigil of the
        // crowded row sticks out.
        Assert.All(
            game.J.gearManager.sigils,
            sigil => Assert.Equal(sigil.uiItem._transform.ScreenArea, row.Intersect(sigil.uiItem._transform.ScreenArea))
        );

        // Scrapping the whole bag takes a longer hold than 30 steps, and 45 are enough. It spares
        // the worn hat and the sigils.
        game.Press(PadButton.RightTrigger, steps: 30);
        game.Step(3);
        Assert.False(hats[2].destroyed);
        game.Press(PadButton.RightTrigger, steps: 45);
        game.Step(3);
        Assert.Equal((true, false), (hats[2].destroyed, hats[1].destroyed));
        Assert.Equal(8, game.J.gearManager.sigils.Count);
    }

    [Fact]
    public void A_gamepad_scraps_what_it_has_in_focus_and_not_the_item_that_opens_under_a_resting_mouse()
    {
        using var game = Running();
        var (hats, underMouse) = ThreeHatsAndWhereOneStands(game, 1);
        // The mouse comes to rest where the second hat will appear, and then the pad takes over.
        // If the mouse still had a say, the second hat would be scrapped instead of the first.
        game.MoveMouse(underMouse);
        Tap(game, PadButton.DpadLeft);

        // West opens the screen from the pad.
        Tap(game, PadButton.West);
        game.Press(PadButton.RightShoulder, steps: 90);
        game.Step(3);

        Assert.Equal([true, false, false], hats.Select(hat => hat.destroyed));
    }

    [Fact]
    public void A_resting_mouse_selects_at_once_the_gear_that_opens_or_slides_under_it()
    {
        using var game = Running();
        var (hats, firstPlace) = ThreeHatsAndWhereOneStands(game, 0);
        game.Hover(firstPlace);

        // The mouse doesn't move from here on, so each selection must come from what lies under
        // it.
        game.Press(Key.Tab);
        game.Step(3);
        Assert.Same(hats[0].uiItem, game.J.hudManager.selectedItem);
        // Once the first hat is gone, the second slides into its place and is selected, so the
        // same key scraps it next.
        game.Press(Key.Z, steps: 40);
        game.Step(3);
        Assert.Same(hats[1].uiItem, game.J.hudManager.selectedItem);
        game.Press(Key.Z, steps: 40);
        game.Step(3);

        Assert.Equal([true, true, false], hats.Select(hat => hat.destroyed));
    }

    [Theory]
    [InlineData("gear")]
    [InlineData("hotbar slot")]
    public void A_mouse_bumped_during_pad_play_leaves_the_pads_focus_where_it_was(string focus)
    {
        using var game = Running();
        game.GiveGear(GearSlot.Hat);
        // Opens the screen a first time just to learn which item gets the focus and where it
        // stands.
        var focused = FocusOn(game, focus);
        // Makes sure that each case tests the kind of item that it names.
        Assert.Equal(focus == "hotbar slot", focused is HotbarItemUI);
        var edge = focused.rtransform!.ScreenArea;
        // Starts 3 below the top edge. The moves further down lead to 4 below it and then to 5
        // above it, so the mouse crosses the edge of the focused item.
        var inside = new Vector2(edge.Center.X, edge.YMax - 3);
        game.Run(game.J.equipUIManager.ForceClose);
        // A key takes control from the pad, so that the mouse can be placed before FocusOn hands
        // control back.
        game.Press(Key.W);
        game.MoveMouse(inside);
        Assert.Same(focused, FocusOn(game, focus));

        // Less than the mouse must travel to wake, over the edge and back out.
        game.MoveMouse(inside - Vector2.UnitY);
        game.MoveMouse(inside + Vector2.UnitY * 8);
        game.Wait(1);

        Assert.Equal(InputMode.gp, game.J.inputController.inputMode);
        Assert.Same(focused, game.J.hudManager.selectedItem);
    }

    /// <summary>
    /// The screen is opened once and stays open, so the hint must be rewritten when the device
    /// changes and not just when the screen opens.
    /// </summary>
    [Fact]
    public void The_scrap_all_hint_follows_a_change_of_device_while_the_screen_is_open()
    {
        using var game = Running();
        game.GiveGear(GearSlot.Hat);
        game.OpenEquipment();
        var hint = game.B.equipUI.scrappAllButtonText;
        Assert.Equal(S.s("Hold to Scrap All"), hint.Text);

        game.ConnectPad();
        game.Press(PadButton.DpadLeft);
        Assert.Equal(S.s("Hold {button} to Scrap All", "<sprite name=\"Inlines_4\">"), hint.Text);

        game.Press(Key.W);
        Assert.Equal(S.s("Hold to Scrap All"), hint.Text);
    }

    [Fact]
    public void A_gamepad_steps_out_onto_the_hud_and_back_and_a_turn_of_the_device_keeps_its_place()
    {
        using var game = Running();
        var (worn, spare) = (game.GiveGear(GearSlot.Hat), game.GiveGear(GearSlot.Hat));
        // Equipping the hat before the screen opens makes it the item that gets the focus first.
        game.Run(worn.Equip);
        var hud = game.J.hudManager;
        Tap(game, PadButton.DpadLeft);
        game.OpenEquipment();
        Assert.Same(worn, hud.selectedItem);

        Tap(game, PadButton.DpadRight);
        Assert.Same(spare.uiItem, hud.selectedItem);
        // Five presses down reach the first sigil, the sixth leaves the screen for the HUD, and
        // one press up returns to the same sigil.
        Tap(game, PadButton.DpadDown, times: 5);
        var sigil = game.J.gearManager.sigils.first;
        Assert.Same(sigil, hud.selectedItem);
        Tap(game, PadButton.DpadDown);
        Assert.True(hud.generalHudSelected);
        Tap(game, PadButton.DpadUp);
        Assert.Same(sigil, hud.selectedItem);

        // As when the device turns: the screen closes and opens again at once.
        game.Run(game.J.equipUIManager.ForceClose);
        // Closing clears the selection but not the remembered place, so opening again finds the
        // same sigil.
        Assert.Null(hud.selectedItem);
        game.OpenEquipment();
        Assert.Same(sigil, hud.selectedItem);
    }

    [Fact]
    public void A_finger_equips_and_scraps_through_the_tooltip()
    {
        using var game = Running(phone: true);
        var (kept, junk) = (game.GiveGear(GearSlot.Wand), game.GiveGear(GearSlot.Robe));
        var tooltips = game.J.hudManager.tooltipWindows;
        game.OpenEquipment();

        // A short touch opens the tooltip and does not equip. The tooltip's first button equips
        // and its second scraps.
        game.HoldOn(kept.uiItem, 0.05f);
        Assert.False(kept.equipped);
        game.HoldOn(tooltips.first.button1, 0.05f);
        Assert.True(kept.equipped);

        game.HoldOn(junk.uiItem, 0.05f);
        // Half a second on the button is too short: the item survives and its icon is plain white
        // afterwards. A full second scraps it.
        game.HoldOn(tooltips.first.button2, 0.5f);
        Assert.Equal((false, Color.White), (junk.destroyed, junk.uiItem.icon.Color));
        game.HoldOn(tooltips.first.button2, 1);
        Assert.True(junk.destroyed);
        Assert.Empty(tooltips);
    }

    [Fact]
    public void Every_reward_is_paid_once_its_quest_is_done()
    {
        using var game = Running();
        var run = game.J.miscValues;
        var dice = game.GiveSigil(ID.ModSigil_DiceUser, ID.RewardDice, rewardLevel: 3);
        game.OpenEquipment();
        // The quest isn't done at 2 rerolls, so pressing the sigil pays nothing. One more
        // completes it, and a reward of level 3 pays 3 dice.
        run.rerolledThisRun.value = 2;
        game.HoldOn(dice.uiItem, 0.05f);
        Assert.False(dice.destroyed);

        run.rerolledThisRun++;
        game.HoldOn(dice.uiItem, 0.05f);
        Assert.Equal((true, 3), (dice.destroyed, run.magicDice));

        // The rerolls already suffice for each sigil made here, so pressing it pays at once. Every
        // kind of reward in modDB takes a turn, and their effects are checked together below.
        foreach (var reward in game.J.modDB.modDefs.Keys.Where(kind => $"{kind}".StartsWith("ModReward")))
            game.Run(game.GiveSigil(ID.ModSigil_DiceUser, reward).uiItem.Press);
        Assert.Equal(5, run.currentTrinkets.Count);
        Assert.True(Assert.Single(game.J.gearManager.allGearNoSigils).rarity >= Rarity.Legendary);
        Assert.DoesNotContain(game.J.gearManager.sigils, sigil => sigil.empoweredSigil);
    }

    /// <summary>
    /// 110 seconds are 1 minute and 50 seconds, and 121 are 2 minutes and 1 second, so the English
    /// cases need both the singular and the plural of each word.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, 110, "1 minute 50 seconds")]
    [InlineData(SystemLanguage.English, 121, "2 minutes 1 second")]
    [InlineData(SystemLanguage.German, 110, "1 Min. 50 Sek.")]
    [InlineData(SystemLanguage.Japanese, 121, "2 分 1 秒")]
    public void The_run_duration_counts_in_the_language_of_the_game(
        SystemLanguage language,
        double seconds,
        string duration
    )
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { Language = language });
        game.StartRun();
        // The timer is set before the screen opens, so that the summary is written from it.
        game.J.miscValues.runTimer = seconds;

        game.OpenEquipment();

        Assert.EndsWith(S.sx("Run Duration: {x}", duration), game.B.equipUI.bonusSummaryText.Text);
    }

    [Fact]
    public void The_summary_adds_up_the_mods_that_reach_a_spell()
    {
        using var game = Running();
        // Clears the gear that a run begins with, so that the summary starts out empty.
        game.Run(game.J.gearManager.Reset);
        game.OpenEquipment();
        var summary = game.B.equipUI.bonusSummaryText;
        Assert.StartsWith("No Gear Equipped!\n\nRun Duration: ", summary.Text);

        var spell = game.J.miscValues.equippedSpells.first.id;
        var augment = game.J.modDB.modDefs[ID.ModAugment].possibleComponents;
        // The lists of components run by level, with level 1 at index 0. For a direct cast the
        // hat's level 1 and the robe's level 2 add up to level 3, which is augment[2]. The next
        // group shows the robe's level 2 alone.
        Wear(GearSlot.Hat, spell, ID.CastTypeDirect, augment[0]);
        Wear(GearSlot.Robe, ID.AllSpells, ID.CastTypeAll, augment[1]);
        Wear(GearSlot.Wand, spell, ID.CastTypeChain, augment[4]);

        string[] groups = summary.Text.Split("\n\n");
        Assert.Equal(4, groups.Length);
        Assert.StartsWith($"{spell.ColoredName()}\n  Direct Cast: ", groups[0]);
        Assert.Contains(GameEffectDesc.GetModNameWithLevel(augment[2]), groups[0]);
        Assert.Contains(GameEffectDesc.GetModNameWithLevel(augment[1]), groups[1]);

        void Wear(GearSlot slot, ID target, ID castType, ModComponent mod)
        {
            var gear = game.GiveGear(slot);
            gear.gameEffectDesc = new()
            {
                triggerSpell = target,
                triggerCastType = castType,
                mods = [mod],
            };
            game.Run(gear.Equip);
        }
    }

    [Fact]
    public void Dash_effects_share_a_heading_and_a_triggered_line_shows_what_every_chain_cast_gets()
    {
        using var game = Running();
        game.Run(game.J.gearManager.Reset);
        game.OpenEquipment();
        var spells = game.J.miscValues.equippedSpells.Select(spell => spell.id).ToArray();
        var names = spells.Select(spell => spell.ColoredName()).ToArray();

        // The two dash items must share one heading. The dash mod adds no words of its own, so the
        // first line is just the spell's name, while the second also names Behemoth.
        Wear(GearSlot.Hat, ID.Blank, ID.ModDashCast, spells[1], Mod(ID.ModDashCast));
        Wear(GearSlot.Amulet, ID.Blank, ID.ModDashCast, spells[2], Mod(ID.ModDashCast), Mod(ID.ModBehemoth));
        Wear(GearSlot.Wand, spells[0], ID.CastTypeAll, spells[1], Mod(ID.ModAftershock, 2));
        // The robe's mod reaches each chain cast, so it shows in brackets after the spell that the
        // wand triggers instead of under a heading of its own.
        Wear(GearSlot.Robe, ID.AllSpells, ID.CastTypeChain, ID.Blank, Mod(ID.ModEcho));

        Assert.StartsWith(
            $"<color=#bababa>On Dash</color>\n  {names[1]}\n\n\n  {names[2]}: Behemoth"
                + $"\n\n{names[0]}\n  Aftershock+ ({names[1]}: Echoing)\n\nRun Duration: ",
            game.B.equipUI.bonusSummaryText.Text
        );

        // Levels count from 1 and the list from 0.
        ModComponent Mod(ID kind, int level = 1) => game.J.modDB.modDefs[kind].possibleComponents[level - 1];

        void Wear(GearSlot slot, ID trigger, ID casts, ID bonus, params ModComponent[] mods)
        {
            var gear = game.GiveGear(slot);
            gear.gameEffectDesc = new()
            {
                triggerSpell = trigger,
                triggerCastType = casts,
                bonusSpell = bonus,
                mods = [.. mods],
            };
            game.Run(gear.Equip);
        }
    }

    [Fact]
    public void A_run_can_be_abandoned_from_over_the_screen()
    {
        using var game = Running();
        game.OpenEquipment();

        // The run is abandoned while the screen still holds the world still. Twenty seconds give
        // it time to end, after which neither the world nor the screen may be left open.
        game.Run(game.J.runManager.AbandonRun);
        game.Wait(20);

        Assert.False(game.J.miscValues.worldActive);
        Assert.False(game.J.equipUIManager.isOpen);
    }

    private static HeadlessGame Running(bool phone = false)
    {
        var game = HeadlessGame.Start(phone: phone);
        game.StartRun();
        return game;
    }

    private static void Point(HeadlessGame game, GearInfo gear)
    {
        // A click before this may have moved the items, so the layout settles first. The steps
        // after the hover let the tooltips open.
        game.Step(3);
        game.Hover(gear.uiItem);
        game.Step(2);
    }

    /// <summary>Opens the screen on the pad, and takes the focus down onto the hotbar if asked.</summary>
    private static JCoreBase FocusOn(HeadlessGame game, string focus)
    {
        Tap(game, PadButton.DpadLeft);
        game.OpenEquipment();
        var hud = game.J.hudManager;
        // For gear the loop doesn't run at all. For the hotbar it stops on the HUD, or after ten
        // presses, so a focus that never gets there fails the test instead of hanging it.
        for (int step = 0; focus == "hotbar slot" && !hud.generalHudSelected && step < 10; step++)
            Tap(game, PadButton.DpadDown);
        return hud.selectedItem!;
    }

    private static void Tap(HeadlessGame game, PadButton button, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            game.Press(button);
            // Gives the screen time to move its focus, so that the next press acts on the new
            // item.
            game.Step(3);
        }
    }

    /// <summary>Gives three hats and closes the equipment again, leaving where the given one stands in it.</summary>
    private static (GearInfo[] Hats, Vector2 Place) ThreeHatsAndWhereOneStands(HeadlessGame game, int index)
    {
        var hats = Enumerable.Range(0, 3).Select(_ => game.GiveGear(GearSlot.Hat)).ToArray();
        game.OpenEquipment();
        // The place has to be read while the screen is open and laid out. It holds for the next
        // opening as long as the bag stays the same.
        var place = hats[index].uiItem.icon.Rect.ScreenArea.Center;
        game.Run(game.J.equipUIManager.Close);
        // Lets the closing finish, so that the test begins with the screen shut.
        game.Wait(0.5f);
        return (hats, place);
    }
}
