using System.Text.RegularExpressions;
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Messages;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Scripted;
using LumarOrrivane.State;
using LumarOrrivane.Text;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Tests.Text;

/// <summary>A language chosen in the settings reaches every label that is on screen when it is chosen.</summary>
public sealed partial class LanguageChangeTests
{
    /// <summary>What parts a text into the words that a label would show of it.</summary>
    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>|[\s\d%+\-:()\[\].,!?/""'«»„“”]+")]
    private static partial Regex Separators { get; }

    [GeneratedRegex(@"<sprite[^>]*>")]
    private static partial Regex IconTag { get; }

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
        var oldWords = WordsOnlyIn(S.ColumnOf(from), S.ColumnOf(to));
        var icons = IconsShown();

        ChooseLanguage(game, S.ColumnOf(to));
        Assert.Empty(Leftovers(oldWords));
        if (screen == "notices")
            Assert.Equal(
                [S.s("Error importing string!"), S.s("Please copy the save string to the device clipboard!")],
                ToastManager.toasts
            );

        LeaveMenu(game);
        if (screen == "map's storm")
            game.Hover(game.B.mapText);
        game.Step(2);
        Assert.Empty(Leftovers(oldWords));
        Assert.Empty(IconsLost(icons));
        if (screen == "tutorial")
        {
            newcomer.PlayStage();
            Assert.Empty(Leftovers(oldWords));
        }
        if (phone)
        {
            game.Turn();
            Assert.Empty(Leftovers(oldWords));
        }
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
            if (screen == "equipment")
            {
                game.GiveGear(GearSlot.Wand);
                game.OpenEquipment();
            }
            if (screen == "level up")
                game.Run(() => game.J.miscValues.souls = 1000);
        }
        game.Wait(1);
    }

    /// <summary>Opens the settings as a player does, and steps the language row to the column.</summary>
    private static void ChooseLanguage(HeadlessGame game, int column)
    {
        if (game.J.inputController.inputMode == InputMode.gp)
        {
            ChooseLanguageByPad(game, column);
            return;
        }
        if (game.J.miscValues.runActive)
            game.Click(ShownNode(game.B.uiCanvas.Node, "MainMenu")!);
        else if (Compatibility.mobileUI)
            game.Click(game.B.navBarTabs[3]);
        else
            game.Press(Key.Escape);
        game.Step(3);
        game.Click(S.s("settings"));
        game.Click(S.s("gameplay"));

        int steps = column - S.currentIndex;
        for (int i = 0; i < Math.Abs(steps); i++)
        {
            var row = game.SettingsRow(ID.OptionLanguage);
            game.Click(steps > 0 ? row.toggleRight : row.toggleLeft);
            game.Step(2);
        }
        Assert.Equal(column, S.currentIndex);
    }

    private static void ChooseLanguageByPad(HeadlessGame game, int column)
    {
        game.Press(PadButton.Start);
        game.Step(3);
        PickEntry(game, "settings");
        PickEntry(game, "gameplay");
        int steps = column - S.currentIndex;
        for (int i = 0; i < Math.Abs(steps); i++)
        {
            game.Press(steps > 0 ? PadButton.DpadRight : PadButton.DpadLeft);
            game.Step(2);
        }
        Assert.Equal(column, S.currentIndex);
    }

    private static void PickEntry(HeadlessGame game, string entry)
    {
        int index = game.J.mainMenuManager.activeElements.FindIndex(element => element.englishText == entry);
        for (int i = 0; i < index; i++)
            game.Press(PadButton.DpadDown, steps: 2);
        game.Press(PadButton.South);
        game.Step(3);
    }

    private static void LeaveMenu(HeadlessGame game)
    {
        if (game.J.inputController.inputMode == InputMode.gp)
        {
            for (int i = 0; i < 4 && game.B.mainMenu.Active; i++)
            {
                game.Press(PadButton.East);
                game.Step(3);
            }
            Assert.False(game.B.mainMenu.Active);
            game.Wait(1);
            return;
        }
        if (Compatibility.mobileUI)
            game.Click(ShownNode(game.B.settingsObject, "Close")!);
        else
            game.Press(Key.Escape);
        game.Step(3);
        if (game.J.mainMenuManager.menuMode == "settings")
            game.Click(S.s("back"));
        game.Click(S.s(game.J.miscValues.runActive ? "continue" : "return"));
        game.Wait(1);
    }

    /// <summary>
    /// The words of the old language's texts that no text of the new language holds, so that a label showing one has
    /// kept an old text. Words of the scripts without spaces may be short.
    /// </summary>
    private static HashSet<string> WordsOnlyIn(int oldColumn, int newColumn)
    {
        string newTexts = string.Join('\n', S.TABLE.Keys.Select(key => Cell(key, newColumn)));
        return
        [
            .. S
                .TABLE.Keys.Where(key => Cell(key, oldColumn) != Cell(key, newColumn))
                .SelectMany(key => Separators.Split(Cell(key, oldColumn)))
                .Where(word => word.Length >= 4 || (word.Length >= 2 && word.Any(c => c >= '\u2E80')))
                .Where(word => !newTexts.Contains(word, StringComparison.Ordinal)),
        ];
    }

    private static string Cell(string key, int column) =>
        S.TABLE.TryGetCell(key, column, out var cell) && cell.Length > 0 ? cell : key;

    private static IEnumerable<string> Leftovers(HashSet<string> oldWords) =>
        ShownTexts()
            .Where(shown => oldWords.Any(word => shown.Text.Contains(word, StringComparison.Ordinal)))
            .Select(shown => $"{shown.Node}: {shown.Text}");

    /// <summary>The icons and button glyphs of each label on screen, which a translation keeps.</summary>
    private static Dictionary<Node, string> IconsShown() =>
        ShownTexts()
            .Select(shown => (shown.Node, Icons: string.Concat(IconTag.Matches(shown.Text).Select(m => m.Value))))
            .Where(shown => shown.Icons.Length > 0)
            .ToDictionary(shown => shown.Node, shown => shown.Icons);

    private static IEnumerable<string> IconsLost(Dictionary<Node, string> before)
    {
        var now = IconsShown();
        return before
            .Where(shown => now.GetValueOrDefault(shown.Key) != shown.Value)
            .Select(shown => $"{shown.Key}: {shown.Value} -> {now.GetValueOrDefault(shown.Key)}");
    }

    private static IEnumerable<(Node Node, string Text)> ShownTexts() =>
        Stage.TopLevel.SelectMany(node =>
            node.GetAllInChildren<Label>()
                .Where(label => label.Enabled && label.Node.ActiveInScene)
                .Select(label => (label.Node, label.Text))
                .Concat(
                    node.GetAllInChildren<WorldLabel>()
                        .Where(label => label.Enabled && label.Node.ActiveInScene)
                        .Select(label => (label.Node, label.Text))
                )
        );

    private static Node? ShownNode(Node node, string name) =>
        node.Name == name && node.ActiveInScene
            ? node
            : node.Children.Select(child => ShownNode(child, name)).FirstOrDefault(found => found is not null);
}
