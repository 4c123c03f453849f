/*
 * Plays the settings menu as input would, with pad buttons, keys and clicks, then checks the
 * options, the texts on show and the state of the menu. OpenByPad and Tap walk the menu by pad,
 * PressRow clicks through to a row of the "other" group, and Build reduces a run to a tuple that
 * can be compared before and after a reset. The options and the language index are read from
 * static members, so an assertion sees what the latest start or restart left there.
 */
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Controls;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Meta.Menus;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;
using LumarOrrivane.State.Settings;
using LumarOrrivane.Text;

namespace LumarOrrivane.Tests.State;

/// <summary>The settings as a player reaches them: through the main menu, by pad and by mouse.</summary>
public sealed class SettingsMenuTests
{
    private static OptionsData Options => OptionsManager.optionsData;

    [Fact]
    public void The_pad_walks_the_rows_and_changes_each_kind()
    {
        using var game = HeadlessGame.Start();
        OpenByPad(game, "gameplay");

        Tap(game, PadButton.DpadUp, PadButton.DpadLeft, PadButton.South, PadButton.DpadUp, PadButton.South);
        // Two steps up and two down cancel out, so both left presses act on the row that was
        // selected when the page opened, the language. East then leaves the page.
        Tap(game, PadButton.DpadDown, PadButton.DpadDown, PadButton.DpadLeft, PadButton.DpadLeft, PadButton.East);
        // East goes back one level only: the page is closed, and the menu stands at the settings
        // list.
        Assert.Equal((false, "settings"), (game.B.settingsObject.Active, game.J.mainMenuManager.menuMode));
        // The restart follows a kill, so the values below must have been stored by the time the
        // page closed.
        game.RestartAfterKill();

        Assert.Equal((0.9f, false, 13), (OptionsManager.SpellOpacity, OptionsManager.HapticFeedback, S.currentIndex));
    }

    [Fact]
    public void Turning_the_language_row_speaks_the_new_language_on_the_open_page_at_once()
    {
        using var game = HeadlessGame.Start();
        OpenByPad(game, "gameplay");

        // The language row is selected when the page opens, so one press is enough to change it.
        Tap(game, PadButton.DpadLeft);

        Assert.Equal(S.ColumnOf(SystemLanguage.ChineseTraditional), S.currentIndex);
        string[] shown = [.. game.ShownTexts()];
        // The row's label, two groups and the back entry must all have changed. The next assertion
        // rules out an English label left among them.
        Assert.All((string[])["Language", "gameplay", "video", "back"], key => Assert.Contains(S.s(key), shown));
        Assert.DoesNotContain("Language", shown);
        game.Run(() => LanguageChanger.instance.ChangeLanguage(0));
    }

    /// <summary>
    /// The expected texts are written out rather than looked up through S, so a wrong entry in the
    /// text table fails here.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.German, "k. A.")]
    [InlineData(SystemLanguage.Russian, "Н/Д")]
    [InlineData(SystemLanguage.Japanese, "なし")]
    public void Without_a_pad_every_binding_row_says_so_in_the_language_of_the_game(
        SystemLanguage language,
        string none
    )
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { Language = language });

        game.OpenSettings("gamepad controls");

        Assert.All(game.J.optionsManager.activeOptions, row => Assert.Equal(none, row.toggleText.Text));
    }

    /// <summary>The trinket's key turns the trinket off and on again; its row must not warn of breaking it up.</summary>
    [Theory]
    [InlineData(SystemLanguage.English, "Toggle Trinket")]
    [InlineData(SystemLanguage.German, "Talisman an/aus")]
    [InlineData(SystemLanguage.Japanese, "秘宝の有効/無効")]
    [InlineData(SystemLanguage.Polish, "Włącz/wyłącz talizman")]
    [InlineData(SystemLanguage.Portuguese, "Berloque sim/não")]
    public void The_trinkets_key_row_says_it_turns_the_trinket_off_or_on(SystemLanguage language, string label)
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { Language = language });

        game.OpenSettings("keyboard controls");

        // Assert.Single demands exactly one row for the action and returns it.
        var row = Assert.Single(
            game.J.optionsManager.activeOptions,
            row => row.inputAction == InputAction.DisableTrinket
        );
        Assert.Equal(label, row.descText.Text);
    }

    /// <summary>
    /// These buttons also work the menu: South confirms, East leaves and DpadDown moves the
    /// selection. That makes them the ones that could do a second thing while being bound.
    /// </summary>
    [Theory]
    [InlineData(PadButton.South, ButtonCode.South)]
    [InlineData(PadButton.East, ButtonCode.East)]
    [InlineData(PadButton.DpadDown, ButtonCode.DpadDown)]
    public void A_pad_button_that_is_being_bound_does_nothing_else_and_Start_restores_it(PadButton button, int code)
    {
        using var game = HeadlessGame.Start();
        // Read before the rebinding, so that there is a value to compare with after Start.
        int usual = Options.gamepadMapping[InputAction.flask];
        OpenByPad(game, "gamepad controls");

        // Down selects row 1, the flask, South starts the wait, and the third press answers it.
        Tap(game, PadButton.DpadDown, PadButton.South, button);

        Assert.Equal(code, Options.gamepadMapping[InputAction.flask]);
        // An open page shows that East did not leave it, index 1 that DpadDown did not move on,
        // and the ended wait that South did not start another.
        Assert.Equal(
            (true, 1, false),
            (
                game.B.settingsObject.Active,
                game.J.optionsManager.currentSelectionIndex,
                game.J.inputController.waitingForInput
            )
        );
        Tap(game, PadButton.Start);
        Assert.Equal(usual, Options.gamepadMapping[InputAction.flask]);
    }

    [Fact]
    public void Escape_ends_the_wait_for_a_key_and_leaves_the_page_open()
    {
        using var game = HeadlessGame.Start();
        game.Click("settings");
        game.Click("keyboard controls");
        game.Click(game.SettingsRow(InputAction.dash).toggle);

        // If this press also reached the menu, the page would close and the first value below
        // would be false.
        game.Press(Key.Escape, 5);

        Assert.Equal((true, false), (game.B.settingsObject.Active, game.J.inputController.waitingForInput));
    }

    [Theory]
    [InlineData(ID.MapCombatZone)]
    [InlineData(ID.MapShop)]
    [InlineData(ID.MapRandomEvent)]
    [InlineData(ID.MapBoss1)]
    public void A_reset_in_a_run_leaves_nothing_of_it_and_an_import_or_the_cloud_brings_it_back(ID node)
    {
        using var game = HeadlessGame.Start();
        game.StartRun();
        // Gear and a trinket make the build differ from the empty one that a reset must leave.
        game.Run(game.GiveGear(GearSlot.Wand).Equip);
        game.Run(() => game.J.trinketDB.trinketDefs[ID.TraitDash_ExtraCharge].Gain());
        game.EnterZone(node);
        game.Wait(3);
        var played = Build(game);
        // The cloud save here and the export below must both be made while the run exists, because
        // the loop begins with a reset.
        game.Run(game.J.optionsManager.AttemptCloudSave);
        MainMenuManager.debugOptions = true;
        game.Run(() => game.J.mainMenuManager.Open(false));
        PressRow(game, ID.OptionExport);

        foreach (var recovery in new[] { ID.OptionImport, ID.OptionCloudLoad })
        {
            PressRow(game, ID.OptionReset);
            Assert.Equal((false, "", 0), Build(game));

            PressRow(game, recovery);
            game.Click("continue");
            game.Wait(1);
            Assert.Equal(played, Build(game));
            // The map node is no part of the tuple from Build, so it is compared on its own.
            Assert.Equal(node, game.J.mapManager.currentNode?.type);
            // Opens the menu again, so that the next turn's PressRow has one to click in.
            game.Run(() => game.J.mainMenuManager.Open(false));
        }
    }

    /// <summary>
    /// Tuples compare by value, so two builds are equal when the running flag, the gear's save
    /// string and the number of trinkets agree. Which trinkets they are is not compared.
    /// </summary>
    private static (bool Running, string Gear, int Trinkets) Build(HeadlessGame game) =>
        (game.J.miscValues.runActive, game.J.gearManager.GetSaveString(), game.J.miscValues.currentTrinkets.Count);

    /// <summary>Presses a row of the "other" group, and agrees if it asks.</summary>
    private static void PressRow(HeadlessGame game, ID row)
    {
        game.Step();
        // From the main list the settings must be entered first; on later calls they may already
        // be open, and this click is skipped.
        if (game.J.mainMenuManager.menuMode == "main")
            game.Click("settings");
        game.Click("other");
        game.Click(game.SettingsRow(row).button);
        if (game.B.oneShotTutorialViewer.Node.Active)
        {
            game.Wait(1.5f);
            game.Click(game.B.oneShotTutorialViewer.button);
        }
        game.Wait(0.5f);
    }

    /// <summary>
    /// Finds "settings" first and then the group in the list that this opens, stepping down until
    /// the English text matches and confirming with South. At most nine steps are made for each, so
    /// an entry must lie within nine steps below the selected one.
    /// </summary>
    private static void OpenByPad(HeadlessGame game, string group)
    {
        var menu = game.J.mainMenuManager;
        foreach (string entry in new[] { "settings", group })
        {
            for (
                int tries = 0;
                tries < 9 && menu.activeElements[menu.selectedElementIndex].englishText != entry;
                tries++
            )
                Tap(game, PadButton.DpadDown);
            Tap(game, PadButton.South);
        }
    }

    /// <summary>
    /// Runs two steps after each press, so that two equal buttons in a row arrive as two presses.
    /// </summary>
    private static void Tap(HeadlessGame game, params PadButton[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Press(button, 4);
            game.Step(2);
        }
    }
}
