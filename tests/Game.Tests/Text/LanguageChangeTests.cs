using LumarOrrivane.Build.Gear;
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Hud.Messages;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Playtest.Checks;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Scripted;
using LumarOrrivane.State;
using LumarOrrivane.State.Settings;
using LumarOrrivane.Text;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Tests.Text;

/// <summary>A language chosen in the settings reaches every label that is on screen when it is chosen.</summary>
public sealed class LanguageChangeTests
{
    [Theory]
    [InlineData(SystemLanguage.German, SystemLanguage.Japanese, false, "zone")]
    [InlineData(SystemLanguage.German, SystemLanguage.Japanese, true, "zone")]
    [InlineData(SystemLanguage.Japanese, SystemLanguage.German, false, "shop")]
    [InlineData(SystemLanguage.German, SystemLanguage.Japanese, false, "EMBARK")]
    [InlineData(SystemLanguage.Japanese, SystemLanguage.German, true, "EMBARK")]
    [InlineData(SystemLanguage.German, SystemLanguage.Japanese, false, "CORE")]
    [InlineData(SystemLanguage.German, SystemLanguage.Japanese, true, "TOME")]
    [InlineData(SystemLanguage.German, SystemLanguage.Japanese, false, "details")]
    [InlineData(SystemLanguage.German, SystemLanguage.Japanese, false, "tutorial")]
    [InlineData(SystemLanguage.German, SystemLanguage.Japanese, false, "map")]
    [InlineData(SystemLanguage.Japanese, SystemLanguage.German, true, "map")]
    [InlineData(SystemLanguage.German, SystemLanguage.Japanese, false, "equipment")]
    [InlineData(SystemLanguage.German, SystemLanguage.Japanese, false, "closed equipment")]
    [InlineData(SystemLanguage.German, SystemLanguage.Japanese, false, "level up")]
    [InlineData(SystemLanguage.German, SystemLanguage.Japanese, true, "level up")]
    [InlineData(SystemLanguage.Japanese, SystemLanguage.German, true, "tutorial")]
    [InlineData(SystemLanguage.German, SystemLanguage.Japanese, false, "achievement")]
    [InlineData(SystemLanguage.Japanese, SystemLanguage.German, true, "achievement")]
    [InlineData(SystemLanguage.German, SystemLanguage.Japanese, false, "gear tooltip by pad")]
    [InlineData(SystemLanguage.German, SystemLanguage.Japanese, false, "notices")]
    [InlineData(SystemLanguage.German, SystemLanguage.Japanese, false, "map's storm")]
    [InlineData(SystemLanguage.German, SystemLanguage.Japanese, false, "bell")]
    [InlineData(SystemLanguage.German, SystemLanguage.Japanese, false, "bell by pad")]
    [InlineData(SystemLanguage.German, SystemLanguage.Japanese, false, "EMBARK by pad")]
    public void A_new_language_leaves_no_label_on_screen_in_the_old_one(
        SystemLanguage from,
        SystemLanguage to,
        bool phone,
        string screen
    )
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { Language = from, Phone = phone });
        var newcomer = new Newcomer(game, phone ? InputMode.touch : InputMode.km);
        GoTo(game, newcomer, screen);
        var leftovers = LanguageLeftovers.Before(S.ColumnOf(to));

        game.ChooseLanguage(S.ColumnOf(to));
        Assert.Empty(leftovers.Find());
        if (screen == "notices")
            Assert.Equal(
                [S.s("Error importing string!"), S.s("Please copy the save string to the device clipboard!")],
                ToastManager.toasts
            );

        game.LeaveMenu();
        if (screen == "map's storm")
            game.Hover(game.B.mapText);
        game.Step(2);
        Assert.Empty(leftovers.Find());
        if (screen == "tutorial")
        {
            newcomer.PlayStage();
            Assert.Empty(leftovers.Find());
        }
        // What the check passes over while it is faded out comes back in the new language: the closed equipment
        // screen, and the HUD under a map that stands beside it.
        bool fadedBack = screen == "closed equipment" || (screen == "map" && !phone);
        if (screen == "closed equipment")
            game.OpenEquipment();
        else if (fadedBack)
        {
            game.Run(() => game.J.mapManager.CloseMap(playSound: false));
            game.Wait(0.5f);
        }
        if (fadedBack)
            Assert.Empty(leftovers.Find());
        if (phone)
        {
            game.Turn();
            Assert.Empty(leftovers.Find());
        }
    }

    [Fact]
    public void The_content_check_finds_a_text_written_once_and_passes_one_that_holds_how_to_make_it()
    {
        using var game = HeadlessGame.Start();
        var written = Theme.HudText(S.s("Map Length"));
        var made = Theme.HudText().Translated("Map Length");
        game.Run(() =>
        {
            written.Node.SetParent(game.B.uiCanvas.Node);
            made.Node.SetParent(game.B.uiCanvas.Node);
        });
        game.Step();
        List<string> found = [];

        LanguageRoundTrip.Into(found, staged: _ => false)(game, "menu");

        Assert.Equal([$"left by a change of language at menu: {written.Node}: Map Length"], found);
        Assert.Equal(S.s("Map Length"), made.Text);
    }

    [Fact]
    public void The_content_check_names_a_label_that_a_language_spills_out_of_its_box()
    {
        using var game = HeadlessGame.Start();
        int home = S.currentIndex;
        var fitted = Ui.Label("Map", 48).Named("Fitted");
        var sized = Ui.Label("", 48).Sized(fitted.PreferredWidth, fitted.PreferredHeight).Named("Sized");
        sized.Recipe = () => S.currentIndex == home ? "Map" : "マップの長さ";
        Show(game, fitted.Node, sized.Node);
        List<string> found = [];

        LanguageRoundTrip.Into(found, staged: _ => false)(game, "menu");

        Assert.Equal([$"menu in Japanese: {sized.Node} spills out of its box: マップの長さ"], found);
    }

    /// <summary>
    /// Of three rows of one list, one loses a mark in the new language, one keeps it and the last gains it: the loss is
    /// the first row's, and on the way back the last one's, though a row of the same name gained the mark meanwhile. A
    /// key's name counts as an icon does.
    /// </summary>
    [Theory]
    [InlineData(Inline.mouseL)]
    [InlineData("<color=green>F</color>")]
    public void The_content_check_names_the_label_that_lost_an_icon_or_a_key(string mark)
    {
        using var game = HeadlessGame.Start();
        int home = S.currentIndex;
        var losing = Theme.HudText().Named("Row");
        losing.Recipe = () => S.currentIndex == home ? $"[{mark}] 5" : "5";
        var keeping = Theme.HudText($"[{mark}] 5").Named("Row");
        var gaining = Theme.HudText().Named("Row");
        gaining.Recipe = () => S.currentIndex == home ? "5" : $"[{mark}] 5";
        Show(game, Ui.Layer("Rows", losing, keeping, gaining));
        List<string> found = [];

        LanguageRoundTrip.Into(found, staged: _ => false)(game, "menu");

        Assert.Equal(
            [
                $"left by a change of language at menu: {losing.Node}: lost {mark}",
                $"left by a change of language at menu: {gaining.Node}: lost {mark}",
            ],
            found
        );
    }

    /// <summary>
    /// The settings lay their rows out anew in a new language, and a pad's glyph comes back on another row. The embark
    /// screen shows its newest storm line in green, as a key is shown, but in words that a translation changes.
    /// </summary>
    [Theory]
    [InlineData("settings")]
    [InlineData("EMBARK")]
    public void The_content_check_passes_marks_that_a_new_language_moves_or_words_anew(string screen)
    {
        using var game = HeadlessGame.Start();
        if (screen == "settings")
        {
            game.ConnectPad();
            game.Run(() => game.J.mainMenuManager.ElementClicked("settings"));
            game.OpenSettings("gamepad controls");
        }
        else
        {
            game.J.miscValues.maxDifficultyUnlocked.value = game.J.miscValues.currentDifficulty.value = 2;
            game.OpenEmbark();
            Assert.Contains("<color=green>", game.B.embarkScreenMB.stormDesc.Text);
        }
        List<string> found = [];

        LanguageRoundTrip.Into(found, staged: _ => false)(game, screen);

        Assert.Empty(found);
    }

    /// <summary>
    /// The settings lay their rows out anew from a pool in a new language. Two rows that come back with each other's
    /// glyphs have each lost their own, though every glyph is still on the page.
    /// </summary>
    [Fact]
    public void The_content_check_finds_glyphs_that_trade_rows_when_the_settings_are_laid_out_anew()
    {
        using var game = HeadlessGame.Start();
        game.ConnectPad();
        game.Run(() => game.J.mainMenuManager.ElementClicked("settings"));
        game.OpenSettings("gamepad controls");
        var rows = game.J.optionsManager.activeOptions;
        var (first, second) = (rows[0].inputAction, rows[1].inputAction);
        var leftovers = LanguageLeftovers.Before(S.ColumnOf(SystemLanguage.Japanese));

        game.Run(() =>
        {
            var bindings = OptionsManager.optionsData.gamepadMapping;
            (bindings[first], bindings[second]) = (bindings[second], bindings[first]);
            OptionsManager.optionsData.intData[ID.OptionLanguage] = S.ColumnOf(SystemLanguage.Japanese);
            game.J.optionsManager.ApplyChange(ID.OptionLanguage);
        });
        game.Step();

        Assert.Equal(2, leftovers.Find().Count(found => found.Contains(": lost <sprite")));
    }

    /// <summary>
    /// A faint label is still read, and one that shows nothing at all is not. A group that is switched off fades
    /// nothing, as the canvas draws it.
    /// </summary>
    [Theory]
    [InlineData("under a group faded out", false)]
    [InlineData("under a faint group", true)]
    [InlineData("under a group faded out and switched off", true)]
    [InlineData("clear", false)]
    [InlineData("clear, in the world", false)]
    public void The_content_check_passes_over_a_label_only_where_nothing_of_it_shows(string label, bool seen)
    {
        using var game = HeadlessGame.Start();
        Node written;
        if (label == "clear, in the world")
        {
            var words = new WorldLabel { Text = S.s("Map Length"), Alpha = 0 };
            written = new Node("Words").With(words);
            game.Run(() => Stage.Add(written));
            game.Step();
        }
        else
        {
            var row = Theme.HudText(S.s("Map Length"));
            row.Alpha = label == "clear" ? 0 : 1;
            var group = Ui.Group("Faded", Ui.Layer("Row", row));
            group.Alpha = label switch
            {
                "clear" => 1,
                "under a faint group" => 0.05f,
                _ => 0,
            };
            group.Enabled = !label.EndsWith("switched off");
            written = row.Node;
            Show(game, group.Node);
        }
        List<string> found = [];

        LanguageRoundTrip.Into(found, staged: _ => false)(game, "menu");

        Assert.Equal(seen ? [$"left by a change of language at menu: {written}: Map Length"] : [], found);
    }

    private static void Show(HeadlessGame game, params Node[] nodes)
    {
        game.Run(() =>
        {
            foreach (var node in nodes)
                node.SetParent(game.B.uiCanvas.Node);
        });
        game.Step();
    }

    private static void GoTo(HeadlessGame game, Newcomer newcomer, string screen)
    {
        if (screen == "gear tooltip by pad")
        {
            // A pad's selection keeps its tooltip open under the menu that Start opens.
            game.ConnectPad();
            game.StartRun();
            game.GiveGear(GearSlot.Wand);
            game.Press(PadButton.DpadDown);
            game.Press(PadButton.West);
            game.Wait(1);
            game.Press(PadButton.DpadDown);
            game.Press(PadButton.DpadUp);
            Assert.NotEmpty(game.J.hudManager.tooltipWindows);
        }
        else if (screen == "notices")
        {
            // One on screen and one waiting, each still to run its course when the language changes.
            game.StartRun();
            game.ImportSave("hello");
            game.ImportSave("");
            return;
        }
        else if (screen == "map's storm")
        {
            // The tooltip closes as the pointer leaves for the menu, and is looked at again afterwards.
            game.StartRun();
            game.Run(game.J.mapManager.OpenMap);
            game.Wait(1);
            game.Hover(game.B.mapText);
            Assert.NotEmpty(game.J.hudManager.tooltipWindows);
        }
        else if (screen is "bell" or "bell by pad")
        {
            if (screen == "bell by pad")
                game.ConnectPad();
            game.StartRun();
            game.StandByTheBell();
            if (screen == "bell by pad")
                game.Press(PadButton.DpadLeft);
            game.Step(2);
            Assert.True(TileActions.bellTextTransform!.Node.ActiveInScene);
        }
        else if (screen == "EMBARK by pad")
        {
            game.ConnectPad();
            game.OpenEmbark();
            game.Press(PadButton.DpadLeft);
            game.Step(2);
            Assert.StartsWith(
                game.J.inputController.PadGlyph(ButtonCode.LeftTrigger),
                game.B.embarkScreenMB.stormDown.text
            );
            return;
        }
        else if (screen == "achievement")
        {
            // The banner stays until it is dismissed.
            game.StartRun();
            game.Run(() => game.J.achievementManager.Acquire(game.J.achievementManager.achievements[ID.AchieveWin]));
        }
        else if (screen == "tutorial")
        {
            newcomer.StartGame();
            newcomer.PlayStage();
            if (Devices.Touchscreen[0].Press.IsDown)
                game.TouchUp();
        }
        else if (screen is "EMBARK" or "CORE" or "TOME")
        {
            game.Run(game.J.mainMenuManager.Close);
            game.Run(() => game.J.navBarManager.Open(screen, instant: true));
        }
        else if (screen == "details")
        {
            game.StartRun();
            game.Run(game.J.runManager.AbandonRun);
            game.StepUntil(() => game.B.runOverMB.Node.ActiveInScene);
        }
        else
        {
            game.StartRun();
            if (screen == "shop")
                game.EnterZone(ID.MapShop);
            if (screen == "map")
                game.Run(game.J.mapManager.OpenMap);
            if (screen is "equipment" or "closed equipment")
            {
                game.GiveGear(GearSlot.Wand);
                game.OpenEquipment();
            }
            // Closed, the screen fades to nothing and waits, unchanged, for the next opening.
            if (screen == "closed equipment")
                game.CloseEquipment();
            if (screen == "level up")
                game.Run(() => game.J.miscValues.souls = 1000);
        }
        game.Wait(1);
    }
}
