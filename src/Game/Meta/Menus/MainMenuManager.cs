using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Menus;

/// <summary>The title and pause menu. While it is open it has the input and the world stands still.</summary>
public sealed partial class MainMenuManager : JCore
{
    private const float FadeSeconds = 0.5f;
    private const float SplashFrameSeconds = 2.5f;

    /// <summary>Whether the settings offer export, import and reset. Once set it stays for the process.</summary>
    public static bool debugOptions;

    /// <summary>"main", "settings" or "credits".</summary>
    public string menuMode = "main";

    /// <summary>"none", or "out" while the menu fades away.</summary>
    public string fadeState = "none";

    /// <summary>The menu was opened over the title painting.</summary>
    public bool splashActive;

    /// <summary>The menu, or a page opened from it, holds the game: a run behind it, resumed or paused, waits.</summary>
    public bool HoldsTheGame => runManager.timeControllers.Contains(this);

    private float fadeTimer;
    private float splashTimer;
    private int splashIndex;

    public override void Init()
    {
        MainMenuLayout.Orient(b);
        b.mainMenu.Active = b.creditsScreen.Active = false;
    }

    public void Open(bool showSplash)
    {
        if (fadeState == "out" || j.deathSequenceManager.state != "")
            return;

        splashActive = showSplash;
        ShowVersion();
        if (HelpFitsBeside)
            j.helpManager.Open();
        else
            j.helpManager.Close();

        b.mainMenuGroup.Alpha = 1;
        b.menuConfirmation.Active = b.creditsScreen.Active = false;
        b.mainMenuPage.splash.Active = showSplash;
        b.mainMenuDimmer.Active = !showSplash;
        b.mainMenu.Active = true;
        ShowSplashFrames();
        UnRegister(MasterEvent.Update);
        Register(MasterEvent.Update);
        inputController.inputUsers.AddExclusive(this);
        runManager.timeControllers.AddExclusive(this);
        b.oneShotTutorialViewer.RiseOverMenus();

        ConfigureMenuOptions("main");
    }

    public override void RefreshText()
    {
        if (b.mainMenu.Active)
            ShowVersion();
    }

    public void Close(bool fade)
    {
        (fadeState, fadeTimer) = (fade ? "out" : "none", 0);
        Close();
    }

    /// <summary>A fading menu lets go of the input and the world at once, and comes back here to hide.</summary>
    public override void Close()
    {
        runManager.timeControllers.Remove(this);
        inputController.inputUsers.Remove(this);
        if (fadeState == "out")
            return;

        inputController.waitForNeutralButtons = true;
        j.helpManager.Close();
        b.mainMenu.Active = false;
        UnRegister(MasterEvent.Update);
    }

    public override void Update()
    {
        if (splashActive)
            AnimateSplash();
        if (fadeState != "out")
            return;

        fadeTimer += MyTime.deltaTime;
        b.mainMenuGroup.Alpha = 1 - fadeTimer / FadeSeconds;
        if (fadeTimer >= FadeSeconds)
            Close(fade: false);
    }

    public override void CheckInputs()
    {
        var input = inputController;
        if (menuMode == "credits")
        {
            if (input.confirm || input.backButton || input.mainMenu)
                CloseCredits();
        }
        else if (b.menuConfirmation.Active)
            CheckAnswer();
        else if (input.backButton || input.mainMenu)
            GoBack();
        else if (input.inputMode == InputMode.gp)
            CheckPadInputs(input);
        input.ConsumeAllInputs();
    }

    public override void ControlTime() => MyTime.worldMultiplier = 0;

    private bool HelpFitsBeside => !splashActive && Compatibility.landscape;

    /// <summary>
    /// Whatever covers the pause menu's first page closes the guide beside it, and the page then lists no entry for
    /// the guide, so every way back to the page brings the guide back.
    /// </summary>
    private void ShowHelpBeside()
    {
        if (HelpFitsBeside)
            j.helpManager.Open();
    }

    private void CheckAnswer()
    {
        var pad = Devices.Gamepad;
        if (pad?[PadButton.South].WentDown == true)
            OnConfirm(true);
        else if (pad?[PadButton.East].WentDown == true || Devices.Keyboard[Key.Escape].WentDown)
            OnConfirm(false);
    }

    private void CheckPadInputs(InputController input)
    {
        if (input.up)
            SelectNextElement(-1);
        else if (input.down)
            SelectNextElement(1);
        else if (input.confirm && LitEntry is { } entry)
            entry.Press();
    }

    private void GoBack()
    {
        if (menuMode == "settings")
        {
            CheckDeveloperEntry();
            ConfigureMenuOptions("main");
        }
        else if (b.settingsObject.Active)
            LeaveSettings();
        else if (Compatibility.portrait && j.helpManager.isOpen)
            j.helpManager.Close();
        else if (splashActive)
            ElementClicked("quit");
        else
            Close();
    }

    private void AnimateSplash()
    {
        splashTimer += MyTime.deltaTime;
        if (splashTimer > SplashFrameSeconds)
            (splashIndex, splashTimer) = ((splashIndex + 1) % b.splashFrames.Length, 0);
        ShowSplashFrames();
    }

    /// <summary>The frames are lights over the painting, so one fades out as the next fades in.</summary>
    private void ShowSplashFrames()
    {
        var page = b.mainMenuPage;
        page.splashImage.Sprite = b.splashFrames[splashIndex];
        page.splashAnim.Sprite = b.splashFrames[(splashIndex + 1) % b.splashFrames.Length];
        page.splashAnim.Alpha = splashTimer / SplashFrameSeconds;
        page.splashImage.Alpha = 1 - page.splashAnim.Alpha;
    }

    /// <summary>Over the title painting the corner shows the version alone; over a game, the run's seed too.</summary>
    private void ShowVersion() =>
        b.gameVersion.Text = splashActive
            ? $"v{App.Version}"
            : $"v{App.Version}\n{S.sxy("{x}: {y}", S.s("Run Seed"), $"{miscValues.currentDifficulty}-{j.GetSeedString()}")}";
}
