/*
 * Drives a headless game through its settings pages and measures what they draw. The first test
 * opens each listed group in each language column and collects messages from the Faults iterator;
 * the second compares label widths on the phone's gamepad page. Both gather their failures in a
 * list and assert once at the end, so a single run names each language and page that breaks a
 * rule. Both also set the language back to column 0 before asserting, because later tests would
 * otherwise start from the last column.
 */
using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Meta.Menus;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State.Settings.Menu;
using LumarOrrivane.Text;

namespace LumarOrrivane.Tests.State;

/// <summary>The settings pages over a run, at every shape of screen and in every language.</summary>
public sealed class SettingsLayoutTests
{
    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(false, 1920, 1080)]
    [InlineData(false, 2560, 1080)]
    [InlineData(false, 1280, 1024)]
    [InlineData(true, 720, 1280)]
    [InlineData(true, 1280, 720)]
    [InlineData(true, 720, 1560)]
    [InlineData(true, 1560, 720)]
    public void Every_page_keeps_the_margin_to_the_edges_and_clear_of_the_menu_button(bool phone, int width, int height)
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { Phone = phone, Size = (width, height) });
        game.StartRun();
        MainMenuManager.debugOptions = true;
        var menuButton = (UiRect)ShownNode(game.B.uiCanvas.Node, "MainMenu")!;
        game.Click(menuButton);
        game.Click("settings");

        // The phone lists the gamepad's page only while a pad is in use.
        game.Press(PadButton.DpadUp);
        // The settings list was opened before the pad was pressed, so it is configured again to
        // take in the pad's page.
        game.Run(() => game.J.mainMenuManager.ConfigureMenuOptions("settings"));
        // The groups are held by their English text, which still identifies them while the loop
        // changes the language. The last entry is left out.
        string[] groups = [.. game.J.mainMenuManager.activeElements.Select(entry => entry.englishText).SkipLast(1)];
        Assert.Contains("gamepad controls", groups);

        List<string> faults = [];
        for (int language = 0; language < TextTable.Columns; language++)
        {
            game.Run(() => LanguageChanger.instance.ChangeLanguage(language));
            foreach (var group in groups)
            {
                game.OpenSettings(group);
                game.Step();
                // Faults runs lazily and AddRange enumerates it here, while this page is still
                // open. Enumerated later, it would measure another page.
                faults.AddRange(
                    Faults(game, menuButton.ScreenArea).Select(fault => $"{S.LanguageOf(language)} {group}: {fault}")
                );
            }
        }
        game.Run(() => LanguageChanger.instance.ChangeLanguage(0));

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// The gamepad's page has the most rows on the phone, too short for a name in two lines, and its boxes show no more
    /// than a glyph.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    public void On_the_phone_every_button_name_reads_on_one_line(int width, int height)
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { Phone = true, Size = (width, height) });
        game.StartRun();
        game.ConnectPad();

        List<string> wrapped = [];
        for (int language = 0; language < TextTable.Columns; language++)
        {
            game.Run(() => LanguageChanger.instance.ChangeLanguage(language));
            game.OpenSettings("gamepad controls");
            game.Step();
            // A label that needs exactly its width passes: 200 in 200 is fine, 201 is reported.
            wrapped.AddRange(
                game.J.optionsManager.activeOptions.Select(row => row.descText)
                    .Where(label => label.PreferredWidth > label.Rect.Width)
                    .Select(label => $"{S.LanguageOf(language)}: \"{label.Text}\" needs {label.PreferredWidth:F0}")
            );
        }
        game.Run(() => LanguageChanger.instance.ChangeLanguage(0));

        Assert.Empty(wrapped);
    }

    /// <summary>
    /// Needs an open settings page. Yields one message for each broken rule, and nothing if the
    /// page keeps them all.
    /// </summary>
    private static IEnumerable<string> Faults(HeadlessGame game, Rect menuButton)
    {
        var page = game.B.settingsObject.Get<SettingsPage>()!;
        var banner = (UiRect)page.title.Node.Parent!;
        // Panel, banner and, if shown, close button are measured as one shape, since any of them
        // may reach furthest out.
        Rect drawn = Union(page.panel.ScreenArea, banner.ScreenArea);
        if (ShownNode(page.panel, "Close") is UiRect close)
            drawn = Union(drawn, close.ScreenArea);
        // Half the page's margin is required, scaled to the screen: a margin of 40 at scale 1.5
        // asks for 30. One pixel of tolerance lets a top edge at 29 pass.
        float margin = page.margin / 2 * ScreenInfo.screenScale;
        if (drawn.Y < margin - 1 || drawn.YMax > Display.Height - margin + 1)
            yield return $"{drawn} leaves less than {margin} above or below it";
        if (drawn.X < 0 || drawn.XMax > Display.Width)
            yield return $"{drawn} is wider than the screen";
        if (drawn.Overlaps(menuButton))
            yield return $"{drawn} covers the menu button at {menuButton}";
        if (page.title.PreferredWidth > page.title.Rect.Width)
            yield return $"the title \"{page.title.Text}\" is wider than its banner";
    }

    /// <summary>
    /// The smallest rectangle around both: X from 10 to 50 and from 30 to 90 gives 10 to 90.
    /// </summary>
    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>
    /// Searches depth first and returns the first active match, or null. An inactive node of that
    /// name is passed over, but its children are still searched.
    /// </summary>
    private static Node? ShownNode(Node node, string name) =>
        node.Name == name && node.ActiveInScene
            ? node
            : node.Children.Select(child => ShownNode(child, name)).FirstOrDefault(found => found is not null);
}
