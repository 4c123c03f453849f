using LumarOrrivane.Controls;

namespace LumarOrrivane.State.Settings;

/// <summary>The player's settings. A switch is 1 or -1, a percentage 0 to 100, a choice its index.</summary>
public sealed class OptionsData
{
    /// <summary>The version of the game that last saved or migrated the settings.</summary>
    public string version = "";
    public Dictionary<ID, int> intData = [];

    /// <summary>Key numbers. An action is normally bound here or on the mouse, not both.</summary>
    public Dictionary<InputAction, int> keyboardMapping = [];
    public Dictionary<InputAction, int> mouseMapping = [];
    public Dictionary<InputAction, int> gamepadMapping = [];

    public bool IsOn(ID setting) => intData[setting] > 0;

    public void SetOn(ID setting, bool on) => intData[setting] = on ? 1 : -1;

    public float Fraction(ID setting) => intData[setting] / 100f;

    // Rounded, because 0.53f * 100 is a little under 53.
    public void SetFraction(ID setting, float fraction) => intData[setting] = (int)MathF.Round(fraction * 100);

    public bool IsBoundToKeyOrMouse(InputAction action) =>
        keyboardMapping.ContainsKey(action) || mouseMapping.ContainsKey(action);
}
