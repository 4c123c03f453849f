using LumarOrrivane.Core;
using LumarOrrivane.Meta.Menus;
using LumarOrrivane.Text;

namespace LumarOrrivane.Playtest.Headless;

// Every page that the title and the pause menu lead to, reached by the pointer as a player reaches them.
public sealed partial class HeadlessGame
{
    /// <summary>
    /// Opens each page of the title menu, then starts a run and opens each page of the pause menu, and calls
    /// <paramref name="atPage"/> on each with its name. Ends on the pause menu.
    /// </summary>
    public void VisitMenuPages(Action<string> atPage)
    {
        VisitPages("title-", atPage, confirmation: "quit");
        Run(J.mainMenuManager.Close);
        StartRun();
        Run(() => J.mainMenuManager.Open(showSplash: false));
        Step();
        VisitPages("pause-", atPage, confirmation: "abandon");
    }

    /// <summary>
    /// Opens each screen between runs, then starts a run and opens each window of a fight, and ends on the run's
    /// summary; calls <paramref name="atScreen"/> on each with its name once it has settled.
    /// </summary>
    public void VisitRunScreens(Action<string> atScreen)
    {
        foreach (string tab in (string[])["EMBARK", "CORE", "TOME"])
        {
            OpenTab(tab);
            Wait(1);
            atScreen(tab.ToLowerInvariant());
        }

        StartRun();
        Wait(1);
        atScreen("fight");
        Run(J.mapManager.OpenMap);
        Wait(1.5f);
        atScreen("map");
        Run(() => J.mapManager.CloseMap(false));
        OpenEquipment();
        Wait(1);
        atScreen("equipment");
        CloseEquipment();

        Run(J.runManager.AbandonRun);
        StepUntil(() => J.navBarManager is { currentScreenText: "LAST", fadeState: "off" });
        Wait(1);
        atScreen("run-over");
    }

    private void VisitPages(string prefix, Action<string> atPage, string confirmation)
    {
        atPage(prefix + "main");
        ClickEntry("settings");
        atPage(prefix + "settings");
        foreach (string group in MenuEntries().Where(key => key is not ("back" or "discord")).ToList())
        {
            ClickEntry(group);
            atPage(prefix + group.Replace(' ', '-'));
            // Upright, a group covers the list, and its own cross leads back to it.
            if (Compatibility.portrait)
                Click(B.settingsObject.FindDescendant("Close")!);
        }
        ClickEntry("back");

        ClickEntry("credits");
        atPage(prefix + "credits");
        Click(B.creditsScreen);
        Step(2);

        if (MenuEntries().Contains("guide"))
        {
            ClickEntry("guide");
            atPage(prefix + "guide");
            Click(B.helpPage.closeButton);
            Step();
        }

        ClickEntry(confirmation);
        atPage(prefix + confirmation);
        Click(S.s("No"));
        Step();
    }

    private IEnumerable<string> MenuEntries() => J.mainMenuManager.activeElements.Select(entry => entry.englishText);

    private void ClickEntry(string key)
    {
        MainMenuElement entry =
            J.mainMenuManager.activeElements.FirstOrDefault(entry => entry.englishText == key)
            ?? throw new PlaytestException($"The menu lists no \"{key}\": {string.Join(", ", MenuEntries())}");
        Click(entry.text.Rect.ScreenArea.Center);
        Step();
    }
}
