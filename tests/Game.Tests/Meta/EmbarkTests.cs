/*
 * Drives the embark screen by mouse, gamepad and finger and checks that what was chosen there
 * becomes the run that starts. A test opens the screen through OpenEmbark with the unlocks it
 * needs, sends input through Click, Press or Focused, and compares the widgets with miscValues.
 * Options are addressed by position: optionItems and optionsList run in parallel, so an index
 * found in the list picks the widget to click. Both stand for whichever cluster is open, so the
 * cluster has to be chosen before its options. The input helpers step the game twice after each
 * action, so the next one meets an updated screen.
 */
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Meta;

public sealed class EmbarkTests
{
    [Fact]
    public void A_run_starts_once_with_exactly_what_the_mouse_chose()
    {
        using var game = HeadlessGame.Start();
        var (embark, values) = (game.J.embarkScreenManager, game.J.miscValues);
        // Storm 2 has to be unlocked for the two clicks on stormUp to reach it.
        values.maxDifficultyUnlocked.value = 2;
        game.OpenEmbark(ID.Wizard2, ID.CoreSpells1, ID.CoreFates1, ID.CoreSigils2);
        var wizard = game.J.wizardDB.wizards[ID.Wizard2];

        Click(game, embark.wizardItems[1], embark.wizardItems[0], embark.optionItems[4], embark.optionItems[5]);
        Click(game, embark.EmbarkItem(ID.ClusterSigil), embark.optionItems[2], embark.optionItems[1]);
        Click(game, embark.EmbarkItem(ID.ClusterFates), embark.optionItems[2], embark.optionItems[3]);
        Click(game, embark.screen.stormUp, embark.screen.stormUp);
        game.Run(embark.OnEmbarkButton);
        // A second press before the run has begun must not start another: totalRuns is expected to
        // be 1.
        game.Run(embark.OnEmbarkButton);
        game.Wait(3);

        Assert.Equal(1, values.totalRuns.value);
        Assert.Same(wizard, values.currentWizard);
        Assert.Equal(wizard.dash, values.dashHotbar.dash.id);
        Assert.Equal(wizard.spells[4], values.equippedSpells[0].id);
        Assert.Equal(ID.SigilSet3, values.currentSigilSet.value);
        Assert.Equal(game.J.fatesManager.fateOrder[2], values.currentFate?.id);
        Assert.Equal(2, values.currentDifficulty.value);
    }

    [Fact]
    public void A_slotted_spell_trades_places_and_the_wizard_remembers_it()
    {
        using var game = HeadlessGame.Start();
        var embark = game.J.embarkScreenManager;
        game.OpenEmbark(ID.Wizard1);
        Click(game, embark.wizardItems[3]);
        // The expected result of one trade between the outer slots: a loadout A, B, C becomes C,
        // B, A. Clicking C, the spell in the last slot, puts it first and sends A to C's old
        // place.
        ID[] swapped = [.. Enumerable.Reverse(game.J.miscValues.currentSpells)];

        Click(game, embark.optionItems[embark.optionsList.IndexOf(swapped[0])]);
        // The spells sit at positions 1 to 3 of loadoutItems, hence the range 1..4.
        Assert.Equal(swapped, embark.loadoutItems[1..4].Select(item => item.id));

        // Leaves for another wizard item and returns, so the order must come from what was
        // remembered and not from what the screen still showed.
        Click(game, embark.wizardItems[0], embark.wizardItems[3]);
        Assert.Equal(swapped, game.J.miscValues.currentSpells);
    }

    [Fact]
    public void The_loadout_stays_from_run_to_run_of_a_launch_whatever_the_core_unlocks()
    {
        using var game = HeadlessGame.Start();
        var (embark, values) = (game.J.embarkScreenManager, game.J.miscValues);
        // Compared without regard to case, and Single fails if the title shows the entry twice or
        // not at all.
        game.Click(game.ShownTexts().Single(text => text.Equals("new game", StringComparison.OrdinalIgnoreCase)));
        game.StepUntil(() => values.runActive);
        game.Run(game.J.runManager.FailRun);
        game.Wait(5);

        // The loadout that the run started by "new game" leaves behind. It is checked twice per
        // pass, on the screen and in the spells of the run that follows.
        ID[] tutorial = [ID.FrozenMace, ID.Torch, ID.ReignOfLightning];
        // A failed run lies between the passes, so the second one tests both a further unlock and
        // a further run.
        foreach (var unlock in new[] { ID.CoreSpells1, ID.CoreSpells2 })
        {
            game.OpenEmbark(unlock);
            Assert.Equal(tutorial, embark.loadoutItems[1..4].Select(item => item.id));
            game.Run(embark.OnEmbarkButton);
            game.StepUntil(() => values.runActive);
            Assert.Equal(tutorial, values.equippedSpells.Select(spell => spell.id));
            game.Run(game.J.runManager.FailRun);
            game.Wait(5);
        }
    }

    [Fact]
    public void A_gamepad_slots_a_spell_reaches_every_archetype_and_embarks()
    {
        using var game = HeadlessGame.Start();
        var embark = game.J.embarkScreenManager;
        game.OpenEmbark(ID.CoreATUnfamiliar);
        Press(game, PadButton.LeftTrigger, PadButton.DpadDown, PadButton.DpadRight, PadButton.North);
        // Down and right bring the focus to option 1, and North places that spell straight into
        // the third loadout slot.
        Assert.Equal(embark.optionsList[1], embark.EmbarkItem(ID.LoadoutSpell3).id);

        Press(game, PadButton.DpadUp, PadButton.South);
        Press(game, [.. Enumerable.Repeat(PadButton.DpadDown, 5)]);
        Press(game, PadButton.South, PadButton.Select);
        game.Wait(3);

        // The list has been refilled since the check above: index 1 named a spell there, while 17
        // names an archetype here, the one reached by the five presses down.
        Assert.Contains(embark.optionsList[17], game.J.miscValues.currentArchetypes);
        Assert.True(game.J.miscValues.runActive);
    }

    [Fact]
    public void A_gamepad_buys_a_wizard_and_embarks_with_him_under_a_fate()
    {
        using var game = HeadlessGame.Start();
        var values = game.J.miscValues;
        (values.totalLumarSave.value, values.maxDifficultyUnlocked.value) = (40, 2);
        game.OpenEmbark(ID.CoreFates1);
        Press(game, PadButton.LeftTrigger, PadButton.RightShoulder);
        game.Wait(1);
        Press(game, PadButton.DpadUp, PadButton.DpadRight);
        // Buying takes a hold and not a tap, so South stays down for 100 steps. The 40 Lumar
        // banked above is exactly the wizard's price.
        game.Press(PadButton.South, steps: 100);
        game.Step(2);
        Press(game, PadButton.LeftShoulder);
        game.Wait(1);

        // Up from the spellbook to the configuration, and left to the second wizard.
        Press(game, PadButton.DpadUp, PadButton.DpadUp, PadButton.DpadLeft, PadButton.DpadLeft, PadButton.South);
        Press(game, [.. Enumerable.Repeat(PadButton.DpadRight, 4)]);
        Press(game, PadButton.South, PadButton.DpadDown, PadButton.South, PadButton.RightTrigger, PadButton.Select);
        game.Wait(3);

        Assert.True(values.runActive);
        Assert.Equal((ID.Wizard2, 2), (values.currentWizard.id, values.currentDifficulty.value));
        Assert.Equal(game.J.fatesManager.fateOrder[2], values.currentFate?.id);
    }

    [Fact]
    public void On_a_phone_held_upright_the_pad_walks_the_options_by_rows_of_six()
    {
        using var game = HeadlessGame.Start(phone: true);
        var embark = game.J.embarkScreenManager;
        game.OpenEmbark();
        // Clears the focus first, so that the walk begins from nothing selected and the first
        // press down enters at option 0.
        game.Run(() => game.J.hudManager.DeSelect());

        PadButton[] walk = [PadButton.DpadDown, PadButton.DpadDown, .. Enumerable.Repeat(PadButton.DpadRight, 6)];
        // ToList performs the presses once and in order. Left lazy, the query would press the
        // buttons again at each enumeration, and the two assertions would see different walks.
        var visited = walk.Concat([PadButton.DpadUp, PadButton.DpadUp])
            .Select(button => Focused(game, button))
            .ToList();

        // Down enters at 0 and moves a row on to 6. Six presses right give 7, 8, 9, 10, 11 and 11
        // again, because the row ends there. Up gives 5, six less, and the last press up leaves
        // the options for the runes cluster.
        int[] options = [0, 6, 7, 8, 9, 10, 11, 11, 5];
        Assert.Equal(options.Select(index => embark.optionItems[index]), visited[..^1]);
        Assert.Same(embark.EmbarkItem(ID.ClusterRunes), visited[^1]);
    }

    [Fact]
    public void A_finger_slots_a_spell_from_its_tooltip()
    {
        using var game = HeadlessGame.Start(phone: true);
        var embark = game.J.embarkScreenManager;
        game.OpenEmbark(ID.CoreSpells1);

        Click(game, embark.optionItems[4]);
        game.Click("Slot 2");
        game.Step(2);

        // The button counts slots from 1, so "Slot 2" is index 1.
        Assert.Equal(embark.optionsList[4], game.J.miscValues.currentSpells[1]);
    }

    // Options 0 to 5 are the wizard's own archetypes.
    [Theory]
    [InlineData(ID.CoreATDisable1, new[] { 0, 1, 6 }, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(ID.CoreATUnfamiliar, new[] { 0 }, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(ID.CoreATUnfamiliar, new[] { 6, 7, 0, 1, 6 }, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(ID.CoreATUnfamiliar, new[] { 6, 0, 0, 6 }, new[] { 0, 1, 2, 3, 4, 5 })]
    public void Archetypes_change_only_as_far_as_the_core_allows(ID node, int[] pressed, int[] enabled)
    {
        using var game = HeadlessGame.Start();
        var embark = game.J.embarkScreenManager;
        game.OpenEmbark(node);

        // With CoreATDisable1, pressing 0, 1, 6 switches 0 off, but 1 stays on because one is the
        // limit, and 6 is refused. With CoreATUnfamiliar six must stay on, so 0 alone cannot go.
        // Pressing 6, 7, 0, 1, 6 adds 6, refuses 7, frees 0, and then refuses to drop 1 or 6.
        // Pressing 6, 0, 0, 6 adds 6, drops 0, restores 0 and lets 6 go.
        Click(game, [embark.EmbarkItem(ID.ClusterArchetype), .. pressed.Select(index => embark.optionItems[index])]);

        // Sorted, because the archetypes may be held in the order in which they were enabled.
        Assert.Equal(enabled, game.J.miscValues.currentArchetypes.Select(id => embark.optionsList.IndexOf(id)).Order());
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(3, true, true)]
    [InlineData(20, true, false)]
    [InlineData(21, false, false)]
    public void The_highest_storm_marks_what_it_adds_and_says_if_more_follow(int storm, bool marked, bool hinted)
    {
        using var game = HeadlessGame.Start();
        game.J.miscValues.maxDifficultyUnlocked.value = storm;
        game.OpenEmbark();

        // Asks for far more than is unlocked, so the screen has to stop at the highest storm
        // allowed.
        game.Run(() => game.J.embarkScreenManager.AdjustStorm(99));

        string text = game.B.embarkScreenMB.stormDesc.Text;
        // Integer division: storm 1 gives 20, storm 3 gives 21, and storms 20 and 21 both give 30.
        Assert.StartsWith($"Map Length: {20 + storm / 2}\n", text);
        Assert.Equal((marked, hinted), (text.Contains("<color=green>"), text.Contains("Defeat the Boss")));
    }

    /// <summary>
    /// The caller looks the widgets up before the first click, so a later widget has to be an
    /// object that survives the earlier clicks; options are reused when the cluster changes.
    /// </summary>
    private static void Click(HeadlessGame game, params ISceneObject[] widgets)
    {
        foreach (var widget in widgets)
        {
            game.Click(widget);
            game.Step(2);
        }
    }

    /// <summary>
    /// Returns what holds the focus after the press, or null when nothing is selected.
    /// </summary>
    private static object? Focused(HeadlessGame game, PadButton button)
    {
        Press(game, button);
        return game.J.hudManager.selectedItem;
    }

    private static void Press(HeadlessGame game, params PadButton[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Press(button);
            game.Step(2);
        }
    }
}
