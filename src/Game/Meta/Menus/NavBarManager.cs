using LumarOrrivane.Controls;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Meta.Embark;
using LumarOrrivane.Meta.Tome;
using LumarOrrivane.Meta.Tree;

namespace LumarOrrivane.Meta.Menus;

/// <summary>
/// The bar of tabs between runs. It shows one screen at a time, passes the frame and the input on to that screen's
/// manager, and stops the world.
/// </summary>
public sealed class NavBarManager : JCore
{
    private const float fadeDuration = 1.25f;

    /// <summary>With this storm unlocked, a run's details lead on to embarking rather than to the core.</summary>
    private const int FinalStorm = 20;

    /// <summary>"EMBARK", "CORE", "TOME", or "LAST" for the details of the last run, which have no tab.</summary>
    public string currentScreenText = "";

    public Node? currentScreen;
    public JCore? currentScreenJcore;

    /// <summary>"in", "out", or "off" while no fade runs.</summary>
    public string fadeState = "off";

    private float fadeTimer;

    public NavBarElement[] navBarElements => b.navBarTabs;

    /// <summary>The key of the screen on show, even behind the menu; null while the bar is hidden.</summary>
    public string? VisibleTab =>
        currentScreen is null
            ? null
            : currentScreenJcore switch
            {
                EmbarkScreenManager => "EMBARK",
                LumarCoreScreenManager => "CORE",
                TomeManager => "TOME",
                _ => "LAST",
            };

    public override void Init()
    {
        NavBarLayout.Orient(b);
        b.navBar.Active = false;
        HideScreens();
    }

    public void Open(string startingScreen, bool instant)
    {
        hudManager.DeSelect();
        if (b.navBar.Active)
            return;

        (fadeState, fadeTimer) = (instant ? "off" : "in", 0);
        b.navBarGroup.Alpha = instant ? 1 : 0;
        hudManager.RefreshMenuResourceUIs();
        Register(MasterEvent.Update);
        b.navBar.Active = true;

        HideScreens();
        foreach (var tab in navBarElements)
            tab.Setup(j);
        navBarElements[^1].Node.Active = inputController.inputMode == InputMode.touch;
        NavBarElementClicked(startingScreen);
        inputController.inputUsers.AddExclusive(this);
        runManager.timeControllers.AddExclusive(this);
    }

    public void NavBarElementClicked(string key)
    {
        if (fadeState == "out")
            return;
        hudManager.DeSelect();

        // The menu opens over the screen on show, which keeps its tab, its input and its place among the tabs.
        if (key == "MENU")
        {
            mainMenuManager.Open(false);
            return;
        }

        currentScreenText = key;
        foreach (var tab in navBarElements)
        {
            if (tab.myID == key)
                tab.Select();
            else
                tab.DeSelect();
        }

        if (currentScreen is not null)
        {
            currentScreenJcore?.Close();
            currentScreen.Active = false;
        }
        OpenScreen(key);
    }

    /// <summary>Fades the bar out, from however far it has faded in.</summary>
    public override void Close()
    {
        if (fadeState != "out" && b.navBar.Active)
            (fadeState, fadeTimer) = ("out", (1 - b.navBarGroup.Alpha) * fadeDuration);
    }

    /// <summary>Hides the bar at once.</summary>
    public void TrueClose()
    {
        if (!b.navBar.Active)
            return;
        b.navBar.Active = false;
        (fadeState, currentScreenText, currentScreen) = ("off", "", null);
        runManager.timeControllers.Remove(this);
        inputController.inputUsers.Remove(this);
        UnRegister(MasterEvent.Update);
    }

    public override void Update()
    {
        currentScreenJcore?.Update();
        if (fadeState == "off")
            return;

        fadeTimer += MyTime.deltaTime;
        float progress = fadeTimer / fadeDuration;
        b.navBarGroup.Alpha = fadeState == "in" ? progress : 1 - progress;
        if (progress < 1)
            return;
        if (fadeState == "out")
            TrueClose();
        fadeState = "off";
    }

    public override void CheckInputs()
    {
        // The bar and its screens read some of the pad's buttons directly, which nothing above them can consume.
        if (IsCovered)
        {
            inputController.ConsumeAllInputs();
            return;
        }

        if (inputController.mainMenu)
            mainMenuManager.Open(false);
        if (inputController.inputMode == InputMode.gp && Devices.Gamepad is { } pad)
        {
            if (pad[PadButton.LeftShoulder].WentDown)
                SwitchTo(Neighbours.Left);
            else if (pad[PadButton.RightShoulder].WentDown)
                SwitchTo(Neighbours.Right);
        }
        if (fadeState == "off")
            currentScreenJcore?.CheckInputs();
        inputController.ConsumeAllInputs();
    }

    public override void ControlTime() => MyTime.worldMultiplier = 0;

    private bool IsCovered =>
        inputController.inputUsers.Contains(mainMenuManager) || b.oneShotTutorialViewer.Node.Active;

    private (string? Left, string? Right) Neighbours =>
        currentScreenText switch
        {
            "EMBARK" => ("TOME", "CORE"),
            "CORE" => ("EMBARK", "TOME"),
            "TOME" => ("CORE", "EMBARK"),
            "LAST" => ("EMBARK", miscValues.maxDifficultyUnlocked.value >= FinalStorm ? "EMBARK" : "CORE"),
            _ => (null, null),
        };

    private void SwitchTo(string? key)
    {
        if (key is not null)
            NavBarElementClicked(key);
        inputController.waitForNeutralButtons = true;
    }

    private void OpenScreen(string key)
    {
        switch (key)
        {
            case "EMBARK":
                Show(b.embarkScreenMB.Node, j.embarkScreenManager).Open();
                break;
            case "CORE":
                Show(b.lumarCoreScreenMB.Node, j.lumarCoreScreenManager).Open();
                break;
            case "TOME":
                Show(b.tomeScreenMB, j.tomeManager).Open();
                break;
            case "LAST":
                Show(b.runOverMB.Node, j.runOverManager).Open();
                break;
        }
    }

    private T Show<T>(Node screen, T manager)
        where T : JCore
    {
        (currentScreen, currentScreenJcore) = (screen, manager);
        screen.Active = true;
        b.navScreens.RebuildLayout();
        return manager;
    }

    private void HideScreens()
    {
        foreach (var screen in b.navScreens.Children)
            screen.Active = false;
    }
}
