/*
 * Supplies what OptionPair needs to set up and label a row. Setup asks GetType for the kind, which
 * decides the controls shown and how presses act. RefreshText then takes the label from
 * GetInputText for binding rows, by action, and from GetText for the others, by setting. The
 * labels stored here are keys that pass through S.s when read, so the text follows the lookup at
 * each refresh.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Text;

namespace LumarOrrivane.State.Settings.Menu;

/// <summary>The kind and the label of every row of the settings menu.</summary>
public static class OptionRows
{
    /// <summary>
    /// A setting needs an entry here before a row can show it, because the lookups throw on a
    /// missing ID. A repeated ID would silently replace the earlier entry. A Dropdown also needs
    /// its choices in OptionChoices: with a count of 0, stepping it would divide by zero and
    /// showing its text would throw. The two binding kinds have empty labels, since one ID serves
    /// many actions and the row's inputAction tells them apart. Labels filters those empty ones
    /// out.
    /// </summary>
    private static readonly Dictionary<ID, (OptionType Type, string Label)> Rows = new()
    {
        [ID.OptionVsync] = (OptionType.Checkbox, "VSync (recommended)"),
        [ID.OptionCustomCursor] = (OptionType.Checkbox, "Custom Cursor"),
        [ID.OptionStreamerMode] = (OptionType.Checkbox, "Streamer Mode"),
        [ID.OptionGridAligned] = (OptionType.Checkbox, "Align Movement to Grid"),
        [ID.OptionAutoAim] = (OptionType.Checkbox, "Auto Aim when not manually aiming"),
        [ID.OptionAutoGlide] = (OptionType.Checkbox, "Preserve Momentum on Release"),
        [ID.OptionJoystickDrift] = (OptionType.Checkbox, "Joystick Drift"),
        [ID.OptionJoystickDirectionMemory] = (OptionType.Checkbox, "Preserve Momentum on Tap"),
        [ID.OptionTapToDash] = (OptionType.Checkbox, "Tap Anywhere to Dash"),
        [ID.OptionHapticFeedback] = (OptionType.Checkbox, "Gamepad Vibration"),
        [ID.OptionMasterVolume] = (OptionType.Slider, "Master Volume"),
        [ID.OptionMusicVolume] = (OptionType.Slider, "Music Volume"),
        [ID.OptionSoundVolume] = (OptionType.Slider, "Sound Volume"),
        [ID.OptionFlaskThreshold] = (OptionType.Slider, "Auto-Flask Health Threshold"),
        [ID.OptionJoyconSensitivity] = (OptionType.Slider, "Joystick Sensitivity"),
        [ID.OptionSpellOpacity] = (OptionType.Slider, "Spell Opacity"),
        [ID.OptionWindowMode] = (OptionType.Dropdown, "Window Mode"),
        [ID.OptionResolution] = (OptionType.Dropdown, "Screen Resolution"),
        [ID.OptionLanguage] = (OptionType.Dropdown, "Language"),
        [ID.OptionControlStyle] = (OptionType.Dropdown, "Control Style"),
        [ID.OptionKeyboardInput] = (OptionType.KmKeybind, ""),
        [ID.OptionGamepadInput] = (OptionType.GpKeybind, ""),
        [ID.OptionRequestDataDeletion] = (OptionType.Button, "Request Cloud Data Deletion"),
        [ID.OptionQuillmoor] = (OptionType.Button, "Checkout Quillmoor!"),
        [ID.OptionImport] = (OptionType.Button, "Import Save (from device clipboard)"),
        [ID.OptionExport] = (OptionType.Button, "Export Save (to device clipboard)"),
        [ID.OptionReset] = (OptionType.Button, "Reset Game - Careful!"),
        [ID.OptionCloudLoad] = (OptionType.Button, "Recover Save from Cloud"),
        [ID.OptionAdvanced] = (OptionType.Button, "Advanced Options (hit 5 times)"),
    };

    /// <summary>
    /// Keyboard and gamepad rows for the same action share one label. An action must be listed here
    /// before a binding row can show it.
    /// </summary>
    private static readonly Dictionary<InputAction, string> ActionLabels = new()
    {
        [InputAction.openMap] = "Open Map",
        [InputAction.openEquip] = "Open Equipment",
        [InputAction.spell1] = "Spell 1",
        [InputAction.spell2] = "Spell 2",
        [InputAction.spell3] = "Spell 3",
        [InputAction.flask] = "Flask",
        [InputAction.dash] = "Dash",
        [InputAction.moveLeft] = "Move Left",
        [InputAction.moveRight] = "Move Right",
        [InputAction.moveUp] = "Move Up",
        [InputAction.moveDown] = "Move Down",
        [InputAction.Scrap] = "Scrap Equipment",
        [InputAction.DisableTrinket] = "Scrap Trinket",
        [InputAction.Bell] = "Activate Bell",
        [InputAction.AutoCastToggle] = "Toggle Auto-Cast",
    };

    /// <summary>The key of every label that the settings menu shows side by side with the others.</summary>
    public static IEnumerable<string> Labels =>
        Rows.Values.Select(row => row.Label).Where(label => label.Length > 0).Concat(ActionLabels.Values);

    /// <summary>
    /// Throws KeyNotFoundException for an ID outside Rows, so Setup fails before it changes the
    /// row's controls.
    /// </summary>
    public static OptionType GetType(ID setting) => Rows[setting].Type;

    /// <summary>
    /// Auto Aim has two wordings. The mobile UI uses the one in Rows, while elsewhere the text
    /// names the gamepad stick, with {button} filled from Inline.rStick. That second key is not in
    /// Rows, so Labels does not return it, and a change to the wording in Rows shows only on the
    /// mobile UI.
    /// </summary>
    public static string GetText(ID setting) =>
        setting == ID.OptionAutoAim && !Compatibility.mobileUI
            ? S.s("Auto Aim when neutral {button} (gamepad)", Inline.rStick)
            : S.s(Rows[setting].Label);

    /// <summary>
    /// Takes the action rather than the setting, because OptionKeyboardInput or OptionGamepadInput
    /// alone does not say what is bound. For InputAction.dash it looks up "Dash" and passes that to
    /// S.s.
    /// </summary>
    public static string GetInputText(InputAction action) => S.s(ActionLabels[action]);
}
