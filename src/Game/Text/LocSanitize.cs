namespace LumarOrrivane.Text;

/// <summary>Prepares texts for export to translators.</summary>
public static class LocSanitize
{
    /// <summary>The text on one line, each line break written as a backslash and an n.</summary>
    public static string Clean(string? s) => s?.Replace("\r\n", "\n").Replace('\r', '\n').Replace("\n", @"\n") ?? "";
}
