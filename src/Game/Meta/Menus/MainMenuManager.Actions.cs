using LumarOrrivane.Controls;
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Menus;

// What the entries do.
public sealed partial class MainMenuManager
{
    /// <summary>The entry that a confirmation is about.</summary>
    private string lastElementClicked = "";

    public void ElementClicked(string key)
    {
        if (fadeState != "none")
            return;
        j.helpManager.Close();
        optionsManager.SaveOptions();
        lastElementClicked = key = key.ToLowerInvariant();

        if (key == "discord")
            App.OpenLink(Links.CommunityChat);
        else if (menuMode == "main")
            MainEntryClicked(key);
        else if (menuMode == "settings")
            SettingsEntryClicked(key);
    }

    public void SetupConfirmation(string text)
    {
        b.menuConfirmation.Active = true;
        b.menuConfirmationDesc.Text = text;
        b.menuConfirmationYes.Recipe = () => WithPadHint(S.s("Yes"), InputAction.Confirm);
        b.menuConfirmationNo.Recipe = () => WithPadHint(S.s("No"), InputAction.Back);
    }

    public void OnConfirm(bool doConfirm)
    {
        inputController.ConsumeAllInputs();
        inputController.waitForNeutralButtons = true;
        b.menuConfirmation.Active = false;
        if (!doConfirm)
        {
            ShowHelpBeside();
            return;
        }

        if (lastElementClicked == "quit")
            Quit();
        else if (lastElementClicked == "abandon")
        {
            runManager.AbandonRun();
            Close();
        }
    }

    public void OpenCredits()
    {
        menuMode = "credits";
        b.creditsScreen.Active = true;
        b.mainMenu.Active = false;
    }

    private void CloseCredits()
    {
        menuMode = "main";
        b.creditsScreen.Active = false;
        b.mainMenu.Active = true;
        ShowHelpBeside();
    }

    private void MainEntryClicked(string key)
    {
        switch (key)
        {
            case "new game":
                StartNewGame();
                break;
            case "return":
            case "continue" when miscValues.runActive:
                Close();
                break;
            case "abandon":
                SetupConfirmation(S.s("Are you sure you want to Abandon this Run?"));
                break;
            case "settings":
                CheckDeveloperEntry();
                ConfigureMenuOptions("settings");
                break;
            case "credits":
                OpenCredits();
                break;
            case "guide":
                j.helpManager.Open();
                break;
            case "quit":
                SetupConfirmation(S.s("Are you sure you want to Quit?"));
                break;
        }
    }

    private void SettingsEntryClicked(string key)
    {
        if (key == "back")
        {
            LeaveSettings();
            return;
        }
        optionsManager.ConfigureSettingsMenu(key);
        optionsManager.Activate();
    }

    private void LeaveSettings()
    {
        optionsManager.CloseSettings();
        ConfigureMenuOptions("main");
    }

    /// <summary>A new player skips the embark screen and goes straight into the tutorial.</summary>
    private void StartNewGame()
    {
        bool experienced = tutorialManager.tutorialComplete;
        navBarManager.Open("EMBARK", instant: experienced);
        if (!experienced)
        {
            j.embarkScreenManager.OnEmbarkButton();
            navBarManager.TrueClose();
            mapManager.CloseMap(false);
        }
        Close(fade: true);
    }

    /// <summary>Whether a quit has already been held back this launch because the disk refused its save.</summary>
    private bool toldOfRefusedSave;

    /// <summary>
    /// The first save that the disk refuses keeps the game open on the menu, beside the toast that says why:
    /// closing would leave the player believing the progress was kept. The next quit tries again, and closes
    /// whatever the disk says, since the player now knows and a disk that stays refused must not trap them.
    /// </summary>
    private void Quit()
    {
        if (SavesBeforeQuitting && saveManager.SaveLocalRefused() && !toldOfRefusedSave)
        {
            toldOfRefusedSave = true;
            ShowHelpBeside();
            return;
        }
        App.Quit();
    }

    /// <summary>
    /// A fight is not saved: the run resumes from the save made on the way in. Outside a run the quit saves what
    /// was bought since, and that save is made here so that a refusal can still be read.
    /// </summary>
    private bool SavesBeforeQuitting =>
        !miscValues.runActive || (miscValues.worldActive && locationManager.currentLocation.IsStop);

    /// <summary>The answer names the pad's button while the pad is in use, and changes with the device while asked.</summary>
    private string WithPadHint(string word, InputAction action) =>
        inputController.inputMode == InputMode.gp && Devices.Gamepad is not null
            ? $"{word} {inputController.InputString(action, true, true)}"
            : word;

    private static void CheckDeveloperEntry()
    {
        DebugHelper.counter = 0;
        debugOptions |= DebugManager.prodDebugPrimed;
    }
}
