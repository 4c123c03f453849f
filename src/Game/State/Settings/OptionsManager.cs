using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.State.Settings;

/// <summary>The player's settings.</summary>
public sealed partial class OptionsManager : JCore
{
    // TODO: read, apply and store them.
    public static bool muteWhenNotInFocus;
    public static string Token = "";

    public static void LoadRecord() { }

    public void SaveOptions() { }
}
