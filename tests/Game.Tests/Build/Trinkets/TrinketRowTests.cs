/*
 * Drives the row of owned trinkets through real input: keyboard, mouse, touch and gamepad. Each
 * test starts its own headless game, and most let Own put one TrinketSmallMove on the row with a
 * given number of dice. They then hover, click or press, step the game so that the interface
 * follows, and check both the trinkets and the HUD's selection. The later tests settle which
 * device owns the selection when the mouse rests on an icon while the pad is in use.
 */
using System.Numerics;
using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;
using LumarOrrivane.Wizards.Hotbar;

namespace LumarOrrivane.Tests.Build.Trinkets;

/// <summary>
/// TrinketSmallMove cannot itself be rolled, so a trinket with canRoll set is proof that a reroll
/// has replaced it.
/// </summary>
public sealed class TrinketRowTests
{
    [Theory]
    [InlineData(true, 1f, false, true)]
    [InlineData(false, 1f, false, false)]
    [InlineData(true, 0.5f, false, false)]
    [InlineData(true, 1f, true, false)]
    public void A_reroll_needs_the_node_a_whole_die_and_a_copy_that_the_boss_does_not_hold(
        bool unlocked,
        float dice,
        bool nuked,
        bool rerolls
    )
    {
        using var game = HeadlessGame.Start();
        var values = game.J.miscValues;
        var trinket = Own(game, unlocked, dice);
        game.Hover(trinket.ui.icon);
        game.Press(Key.Y);
        game.Step(2);
        // Key Y has disabled the trinket, so its count is 0 at the end whether it is rerolled or
        // stays.
        Assert.False(trinket.traitEnabled);
        // The hold is set after the toggle has been checked, so it bears on the reroll alone.
        trinket.nuked = nuked;

        game.Press(Key.R);

        var owned = Assert.Single(values.currentTrinkets);
        // A reroll spends the whole die, 1 to 0, while a refusal leaves the dice as they were,
        // even at 0.5.
        Assert.Equal(rerolls ? 0 : dice, values.magicDice);
        Assert.Equal(rerolls, owned.def.canRoll);
        // The replacement arrives enabled and is drawn in white; a refused reroll leaves the
        // disabled trinket in its other colour.
        Assert.Equal(rerolls, owned.ui.icon.Color == Color.White);
        Assert.Equal(rerolls, game.J.hudManager.selectedItem is null);
        Assert.Equal(0, game.J.trinketDB.TrinketSmallMove.count);
    }

    [Theory]
    [InlineData(SystemLanguage.English, "If an enemy dies within 1 tile of the wizard, 50% chance")]
    [InlineData(SystemLanguage.French, "Si un ennemi meurt à 1 case ou moins du mage, 50% de chances")]
    [InlineData(SystemLanguage.German, "Stirbt ein Feind bis zu 1 Feld vom Magier entfernt: 50% Chance")]
    public void A_range_of_one_tile_reads_in_the_singular(SystemLanguage language, string start)
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { Language = language });
        game.StartSparring();
        game.Run(() => game.J.trinketDB.TraitCloseRange_DeathTrigger.FirstGain());
        // The row needs a step after the gain before its icon can be hovered.
        game.Step();

        game.Hover(game.J.miscValues.currentTrinkets.first.ui.icon);
        game.Step(2);

        Assert.StartsWith(start, Assert.Single(game.J.hudManager.tooltipWindows).mainText.Text);
    }

    [Fact]
    public void On_a_phone_the_tooltips_buttons_disable_and_reroll()
    {
        using var game = HeadlessGame.Start(phone: true);
        var trinket = Own(game, unlocked: true, dice: 1);

        game.Click(trinket.ui.icon);
        game.Click("DISABLE");
        game.Step(2);
        // The button's caption follows the state, so ENABLE shows that the first click took
        // effect.
        Assert.Contains("ENABLE", game.ShownTexts());
        game.Click("REROLL");
        game.Step(2);

        var owned = Assert.Single(game.J.miscValues.currentTrinkets);
        Assert.True(owned.def.canRoll);
        // On the phone the new trinket is selected at once, whereas a reroll by key leaves nothing
        // selected.
        Assert.Same(owned.ui, game.J.hudManager.selectedItem);
        // The only die is spent, so the button is gone although the new kind could be rolled.
        Assert.DoesNotContain("REROLL", game.ShownTexts());
    }

    [Fact]
    public void A_gamepad_disables_and_rerolls_with_a_shoulder_each_and_then_finds_its_way_back()
    {
        using var game = HeadlessGame.Start();
        var trinket = Own(game, unlocked: true, dice: 2);
        // The souls are granted before the pad is used, and the wait gives the HUD time to follow.
        game.Run(() => game.J.miscValues.souls = 80);
        game.Wait(1.5f);

        Push(PadButton.DpadRight, PadButton.DpadUp, PadButton.RightShoulder);
        Assert.False(trinket.traitEnabled);

        Push(PadButton.LeftShoulder);
        Assert.True(Assert.Single(game.J.miscValues.currentTrinkets).def.canRoll);
        Assert.Equal(1, game.J.miscValues.magicDice);

        Push(PadButton.DpadRight, PadButton.South);
        // A second trinket shows that the pad could still move on and press South to effect after
        // its selected trinket was replaced.
        Assert.Equal(2, game.J.miscValues.currentTrinkets.Count);

        void Push(params PadButton[] buttons)
        {
            // Steps after each button let the interface answer before the next one, since each
            // press acts on what the last one selected.
            foreach (var button in buttons)
            {
                game.Press(button);
                game.Step(3);
            }
        }
    }

    [Theory]
    [InlineData("appears under it")]
    [InlineData("moves onto it during play on the pad")]
    [InlineData("selected it before the pad")]
    public void A_mouse_left_over_a_trinket_leaves_the_pads_shoulder_to_spell_one(string pointer)
    {
        using var game = HeadlessGame.Start();
        var trinket = Own(game, unlocked: true, dice: 1);
        var icon = trinket.ui.icon.Rect.ScreenArea.Center;
        // Three ways to leave the mouse over an icon. All must end alike: the shoulder button
        // casts a spell and does not toggle the trinket.
        switch (pointer)
        {
            case "appears under it":
                // The trinket is removed and gained anew after the mouse has come to rest, so the
                // icon appears under a pointer that does not move.
                game.Run(trinket.MyDestroy);
                game.MoveMouse(icon);
                game.Press(PadButton.DpadUp);
                game.Run(() => game.J.trinketDB.TrinketSmallMove.FirstGain());
                game.Step(2);
                break;
            case "moves onto it during play on the pad":
                game.Press(PadButton.DpadUp);
                game.MoveMouse(icon);
                break;
            case "selected it before the pad":
                game.MoveMouse(icon);
                // Makes sure that the mouse did select the trinket, as otherwise the null check at
                // the end would prove nothing.
                Assert.Same(trinket.ui, game.J.hudManager.selectedItem);
                break;
        }
        long lastCast = HotbarSpellCaster.lastCastAtAny;

        game.Press(PadButton.RightShoulder);

        // Looks the trinket up again, because in the first case the original has been destroyed
        // and replaced.
        Assert.True(game.J.miscValues.currentTrinkets.first.traitEnabled);
        Assert.Null(game.J.hudManager.selectedItem);
        Assert.NotEqual(lastCast, HotbarSpellCaster.lastCastAtAny);
    }

    [Fact]
    public void Back_on_the_keyboard_the_mouse_selects_the_trinket_under_it_once_it_moves()
    {
        using var game = HeadlessGame.Start();
        var trinket = Own(game, unlocked: true, dice: 1);
        var icon = trinket.ui.icon.Rect.ScreenArea.Center;
        game.MoveMouse(icon);
        game.Press(PadButton.DpadUp);
        // A real movement, yet it selects nothing, because the last button pressed was on the pad.
        game.MoveMouse(icon + Vector2.UnitX * 3);
        Assert.Null(game.J.hudManager.selectedItem);

        // A key press hands control back; the selection itself waits for the next mouse movement.
        game.Press(Key.W);
        game.MoveMouse(icon);

        Assert.Same(trinket.ui, game.J.hudManager.selectedItem);
    }

    /// <summary>
    /// Starts sparring and leaves one enabled TrinketSmallMove on the row. The unlock and the dice
    /// are set before the gain, and the step lets the row show the icon that callers point at.
    /// </summary>
    private static Trinket Own(HeadlessGame game, bool unlocked, float dice)
    {
        game.StartSparring();
        game.Run(() =>
        {
            if (unlocked)
                game.J.miscValues.purchasedCoreNodes.Add(ID.CoreDiceTrinkets);
            game.J.miscValues.magicDice = dice;
            game.J.trinketDB.TrinketSmallMove.FirstGain();
        });
        game.Step();
        return game.J.miscValues.currentTrinkets.first;
    }
}
