/*
 * Builds the settings panel from a group name and steers it while it is open.
 * ConfigureSettingsMenu replaces the rows in activeOptions and lays them out, Activate then
 * selects the first row and registers this manager for input, and CheckInputs handles back, the
 * pad and restoring defaults until CloseSettings saves and unregisters. The pad's place is an
 * index into activeOptions, so it has to be set again whenever the rows are replaced, as
 * RebuildGroup does.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Meta.Menus;
using LumarOrrivane.State.Settings.Menu;
using LumarOrrivane.Text;

namespace LumarOrrivane.State.Settings;

// The settings panel: one group of rows at a time, and the gamepad's way through them.
public sealed partial class OptionsManager
{
    /// <summary>
    /// Listed in the order in which the rows appear. The keyboard group alone offers these; the
    /// gamepad group has no rows for movement.
    /// </summary>
    private static readonly InputAction[] MoveActions =
    [
        InputAction.moveUp,
        InputAction.moveLeft,
        InputAction.moveDown,
        InputAction.moveRight,
    ];

    // Keys that act on the selected piece of gear or trinket: one scraps it, the other turns it off or on.
    private static readonly InputAction[] SelectionActions = [InputAction.Scrap, InputAction.DisableTrinket];
    /// <summary>
    /// Shared by the keyboard and gamepad groups, so an action added here gets a row in both.
    /// </summary>
    private static readonly InputAction[] ButtonActions =
    [
        InputAction.dash,
        InputAction.flask,
        InputAction.spell1,
        InputAction.spell2,
        InputAction.spell3,
        InputAction.AutoCastToggle,
        InputAction.Bell,
        InputAction.openEquip,
        InputAction.openMap,
    ];

    /// <summary>The rows of the group, top first.</summary>
    public readonly MyList<OptionPair> activeOptions = new();

    /// <summary>
    /// An index into activeOptions, or -1 before any selection. It may point at a row that is not
    /// lit, so code that acts on a row goes through SelectedRow.
    /// </summary>
    public int currentSelectionIndex = -1;
    public string currentMenu = "";

    /// <summary>
    /// The row that the gamepad acts on, only while it is lit: a group opened by the mouse or a finger lights none,
    /// and a pad picked up then must light one with a step before its buttons change anything.
    /// </summary>
    private OptionPair? SelectedRow =>
        currentSelectionIndex >= 0
        && currentSelectionIndex < activeOptions.Count
        && activeOptions[currentSelectionIndex].lit
            ? activeOptions[currentSelectionIndex]
            : null;

    /// <summary>Shows the panel with the rows of a group. A name that is no group leaves it empty.</summary>
    public void ConfigureSettingsMenu(string name)
    {
        // SaveOptions writes nothing while this is false. A rebuild passes through here too, so it
        // marks the settings for saving again.
        shouldSave = true;
        currentMenu = name;
        b.settingsObject.Active = true;
        // The rows must be despawned while the list still holds them, since clearing it only drops
        // the references.
        foreach (var row in activeOptions)
            row.Despawn();
        activeOptions.Clear();

        AddGroup(name);
        // AddFooter runs before Arrange, being one of its arguments, so the footer is already
        // below the rows when its height is reserved. A group without a footer reserves 0.
        b.settingsObject.Get<SettingsPage>()!.Arrange(name, activeOptions, AddFooter(name)?.Height ?? 0);
    }

    /// <summary>Gives the input to the rows.</summary>
    public void Activate()
    {
        // In an empty group index 0 is out of range, so SelectRow lights nothing and SelectedRow
        // stays null.
        SelectRow(0);
        inputController.inputUsers.AddExclusive(this);
    }

    public void CloseSettings()
    {
        // Hidden before saving, because SaveOptions copies the panel's active state into
        // shouldSave after a successful write. In the other order the settings would still count
        // as open to change.
        b.settingsObject.Active = false;
        SaveOptions();
        SelectedRow?.DeSelect();
        inputController.inputUsers.Remove(this);
        hudManager.UpdateInputMethod();
    }

    public override void CheckInputs()
    {
        // Turning the device takes the main menu back to its first page, which only hides this one.
        if (!b.settingsObject.Active)
        {
            CloseSettings();
            return;
        }

        var input = inputController;
        if (input.backButton)
        {
            CloseSettings();
            if (input.inputMode == InputMode.km)
                mainMenuManager.ConfigureMenuOptions("main");
        }
        else
        {
            if (input.inputMode == InputMode.gp)
                CheckPadInputs(input);
            // The start button works as the footer of this group announces, whatever input mode is
            // current.
            if (currentMenu == "gamepad controls" && Devices.Gamepad?[PadButton.Start].WentDown == true)
                SetDefaultGPControls();
        }
        // Consumed after the panel has read them, including on the pass that closes it.
        input.ConsumeAllInputs();
    }

    public void SetDefaultKMControls()
    {
        // Copies, so that later rebinding leaves the shared defaults alone. Keys and mouse are
        // restored together: with one alone, an action moved between them could end up bound in
        // both, and SettingsRecord rejects such a record when it is read.
        optionsData.keyboardMapping = new(InputController.keyboardMappingDefault);
        optionsData.mouseMapping = new(InputController.mouseMappingDefault);
        RebuildGroup();
        inputController.SetupInputMode();
    }

    public void SetDefaultGPControls()
    {
        optionsData.gamepadMapping = new(InputController.gamepadMappingDefault);
        RebuildGroup();
        inputController.SetupInputMode();
    }

    private void CheckPadInputs(InputController input)
    {
        // One input is acted on per pass, in this order of precedence: a step up or down wins over
        // confirm, and confirm over left and right.
        if (input.up)
            SelectNextElement(-1);
        else if (input.down)
            SelectNextElement(1);
        else if (input.confirm)
            SelectedRow?.Confirm();
        else if (input.left)
            SelectedRow?.Direction(-1);
        else if (input.right)
            SelectedRow?.Direction(1);
    }

    private void SelectNextElement(int step)
    {
        // Steps wrap around at both ends. With five rows, a step down from 4 gives 5 and so 0, and
        // a step up from 0 gives -1 and so 4.
        var index = currentSelectionIndex + step;
        if (index >= activeOptions.Count)
            index = 0;
        SelectRow(index < 0 ? activeOptions.Count - 1 : index);
    }

    private void SelectRow(int index)
    {
        // SelectedRow is found through the current index, so the old row must be put out before
        // the index changes.
        SelectedRow?.DeSelect();
        currentSelectionIndex = index;
        if (inputController.inputMode == InputMode.gp && index >= 0 && index < activeOptions.Count)
            activeOptions[index].Select();
    }

    /// <summary>Builds the open group anew, keeping the gamepad's place in it.</summary>
    private void RebuildGroup()
    {
        // A save's migration restores bindings too, with no group open.
        if (activeOptions.Count == 0)
            return;
        ConfigureSettingsMenu(currentMenu);
        // The group may have shrunk: place 5 of the six floating-joystick rows becomes 2 when
        // follow-touch leaves three.
        SelectRow(Math.Min(currentSelectionIndex, activeOptions.Count - 1));
    }

    private void AddGroup(string name)
    {
        switch (name)
        {
            case "gameplay":
                AddOptions(
                    ID.OptionLanguage,
                    ID.OptionAutoAim,
                    ID.OptionFlaskThreshold,
                    ID.OptionHapticFeedback,
                    ID.OptionSpellOpacity
                );
                break;
            case "video":
                AddOptions(
                    ID.OptionLanguage,
                    ID.OptionWindowMode,
                    ID.OptionResolution,
                    ID.OptionVsync,
                    ID.OptionCustomCursor,
                    ID.OptionSpellOpacity
                );
                break;
            case "audio":
                AddOptions(ID.OptionStreamerMode, ID.OptionMasterVolume, ID.OptionMusicVolume, ID.OptionSoundVolume);
                break;
            case "controls":
                AddTouchRows();
                break;
            case "keyboard controls":
                AddOptions(ID.OptionGridAligned);
                // Four moves, nine buttons and two selection actions make 15 binding rows, below
                // the grid row.
                AddBindings(ID.OptionKeyboardInput, [.. MoveActions, .. ButtonActions, .. SelectionActions]);
                break;
            case "gamepad controls":
                AddBindings(ID.OptionGamepadInput, ButtonActions);
                break;
            case "other":
                AddOtherRows();
                break;
        }
    }

    private void AddTouchRows()
    {
        // Fixed joysticks give four rows, floating ones six and follow-touch three, as drift and
        // direction memory need a floating base and sensitivity is left out for follow-touch.
        var style = optionsData.intData[ID.OptionControlStyle];
        AddOptions(ID.OptionControlStyle);
        if (style != OptionChoices.FollowTouch)
            AddOptions(ID.OptionJoyconSensitivity);
        AddOptions(ID.OptionAutoGlide);
        if (style == OptionChoices.FloatingJoysticks)
            AddOptions(ID.OptionJoystickDirectionMemory, ID.OptionJoystickDrift);
        AddOptions(ID.OptionTapToDash);
    }

    private void AddOtherRows()
    {
        if (Links.QuillmoorStorePage != "")
            AddOptions(ID.OptionQuillmoor);
        AddOptions(ID.OptionRequestDataDeletion, ID.OptionCloudLoad);
        // CountAdvancedTap sets this flag and rebuilds the group, so the row that was tapped gives
        // way to these three.
        if (MainMenuManager.debugOptions)
            AddOptions(ID.OptionExport, ID.OptionImport, ID.OptionReset);
        else
            AddOptions(ID.OptionAdvanced);
    }

    private void AddOptions(params ReadOnlySpan<ID> settings)
    {
        // The action none marks a row that is no binding.
        foreach (var setting in settings)
            AddOption(setting, InputAction.none);
    }

    private void AddBindings(ID device, InputAction[] actions)
    {
        // Binding rows of one device share its ID and differ only in their action, so FindRow with
        // that ID would return just the first.
        foreach (var action in actions)
            AddOption(device, action);
    }

    private void AddOption(ID setting, InputAction action)
    {
        var row = b.optionPair.Spawn(b.settingsTransform);
        // The action is assigned before Setup, which receives only the setting, so that both are
        // known when the row is set up.
        row.j = j;
        row.inputAction = action;
        row.Setup(setting);
        activeOptions.Add(row);
    }

    /// <summary>The two groups of bindings end in a way to restore their defaults.</summary>
    private UiRect? AddFooter(string name)
    {
        // The footers are reused, not spawned with the rows, so both are hidden first; otherwise
        // the last group's footer would stay visible in the next.
        b.clickRestoreDefault.Node.Active = b.startRestoreDefault.Node.Active = false;
        b.clickRestoreDefault.Label.Text = S.s("Restore Defaults");
        b.startRestoreDefault.Text = S.s("{button} Restore Defaults", Inline.start);

        var footer = name switch
        {
            "keyboard controls" => b.clickRestoreDefault.Rect,
            "gamepad controls" => b.startRestoreDefault.Rect,
            _ => null,
        };
        if (footer is null)
            return null;
        footer.Active = true;
        footer.SetParent(b.settingsTransform, false);
        // The rows were spawned under this same parent a moment ago, so a footer left from an
        // earlier build would otherwise come before them.
        footer.MoveToLast();
        return footer;
    }
}
