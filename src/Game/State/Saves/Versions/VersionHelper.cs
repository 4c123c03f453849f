namespace LumarOrrivane.State.Saves.Versions;

/// <summary>Reads the version texts that profiles carry.</summary>
public static partial class VersionHelper
{
    /// <summary>The oldest profiles say "1" for this version.</summary>
    private static readonly Version Oldest = new(0, 8, 1);

    /// <summary>Major, minor and patch, a missing patch being 0; or null when the text is no version.</summary>
    public static Version? ParseVersion(string? text)
    {
        if (text == "1")
            return Oldest;
        return Version.TryParse(text, out var parsed)
            ? new(parsed.Major, parsed.Minor, Math.Max(parsed.Build, 0))
            : null;
    }
}
