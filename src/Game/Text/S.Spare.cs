using LumarOrrivane.Engine.Platform;

namespace LumarOrrivane.Text;

// Nothing asks this yet.
public static partial class S
{
    /// <summary>Whether the system's language has a column of its own. Chinese without a script has none.</summary>
    public static bool IsSupported => index.Contains(App.Language);
}
