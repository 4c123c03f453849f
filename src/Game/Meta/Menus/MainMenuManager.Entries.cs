using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Engine.Platform;

namespace LumarOrrivane.Meta.Menus;

// Which entries the menu lists, and which of them is lit.
public sealed partial class MainMenuManager
{
    /// <summary>The entries of the current mode, from the top down.</summary>
    public readonly MyList<MainMenuElement> activeElements = new();

    public int selectedElementIndex = -1;

    /// <summary>
    /// The entry that the gamepad's confirm presses, only while it is lit: fingers light none, so a pad picked up on a
    /// touch screen must light one with a step first.
    /// </summary>
    private MainMenuElement? LitEntry =>
        selectedElementIndex >= 0
        && selectedElementIndex < activeElements.Count
        && activeElements[selectedElementIndex].lit
            ? activeElements[selectedElementIndex]
            : null;

    private float EntryHeight =>
        Compatibility.portrait ? 250
        : Compatibility.mobileUI ? 180
        : menuMode == "settings" ? 125
        : 150;

    public void ConfigureMenuOptions(string mode)
    {
        menuMode = mode;
        foreach (var entry in activeElements)
            entry.Despawn();
        activeElements.Clear();

        if (mode == "main")
            AddMainEntries();
        else if (mode == "settings")
            AddSettingsEntries();
        if (Links.CommunityChat != "")
            AddOption("discord");
        SelectElement(0, true);
    }

    public void AddOption(string key)
    {
        var entry = b.mainMenuElement.Spawn(b.mainMenuOptions);
        activeElements.Add(entry);
        entry.Setup(j, key, new(b.mainMenuOptions.Width, EntryHeight));
    }

    /// <summary>Lights an entry. Among the settings in landscape, that also opens its group.</summary>
    public void SelectElement(int index, bool sfx)
    {
        selectedElementIndex = index;
        Highlight(index, sfx);

        string key = activeElements[index].englishText;
        if (menuMode != "settings" || Compatibility.portrait || key == "back")
            return;
        optionsManager.ConfigureSettingsMenu(key);
        if (inputController.inputMode != InputMode.gp)
            optionsManager.Activate();
    }

    public void SelectNextElement(int delta) =>
        Highlight((selectedElementIndex + delta + activeElements.Count) % activeElements.Count, sfx: true);

    /// <summary>What a hover does. Fingers do not hover.</summary>
    public void Highlight(int index, bool sfx)
    {
        if (inputController.inputMode == InputMode.touch || b.menuConfirmation.Active)
            return;
        if (sfx && App.HasFocus)
            audioManager.RequestUI(audioDB.buttonTap2);
        selectedElementIndex = index;
        foreach (var entry in activeElements)
            entry.SetLit(entry == activeElements[index]);
    }

    /// <summary>
    /// The guide's entry stands in for the guide beside the page, so the page shows the guide wherever it fits before
    /// it decides: every way back to it then lists the same rows.
    /// </summary>
    private void AddMainEntries()
    {
        b.settingsObject.Active = false;
        ShowHelpBeside();
        if (miscValues.runActive)
        {
            AddOption("continue");
            AddOption("abandon");
        }
        else
            AddOption(b.navBar.Active ? "return" : "new game");
        AddOption("settings");
        AddOption("credits");
        if (!j.helpManager.isOpen)
            AddOption("guide");
        AddOption("quit");
    }

    private void AddSettingsEntries()
    {
        bool desktop = !Compatibility.mobileUI;
        if (Compatibility.landscape)
            b.settingsObject.Active = true;
        AddOption("gameplay");
        if (desktop)
            AddOption("video");
        AddOption("audio");
        AddOption(desktop ? "keyboard controls" : "controls");
        if (desktop || inputController.inputMode == InputMode.gp)
            AddOption("gamepad controls");
        AddOption("other");
        AddOption("back");
    }
}
