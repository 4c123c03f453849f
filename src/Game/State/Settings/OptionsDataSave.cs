namespace LumarOrrivane.State.Settings;

/// <summary>The settings as they are stored: keyed by number, so that renaming a member loses nothing.</summary>
public sealed class OptionsDataSave
{
    public string? version;
    public Dictionary<int, int>? intData;
    public Dictionary<int, int>? keyboardMapping;
    public Dictionary<int, int>? mouseMapping;
    public Dictionary<int, int>? gamepadMapping;
}
