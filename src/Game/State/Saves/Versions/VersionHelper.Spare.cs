using LumarOrrivane.Core;
using LumarOrrivane.Engine.Platform;

namespace LumarOrrivane.State.Saves.Versions;

// For features that depend on a version; there is none yet. Compatible means at least as new.
public static partial class VersionHelper
{
    private static Version? loadedVersionNumeric;
    private static Version? currentApplicationVersion;

    /// <summary>Reads the two versions that the fast comparisons use.</summary>
    public static void Setup(J j)
    {
        loadedVersionNumeric = ParseVersion(j.saveManager.currentProfile.version);
        currentApplicationVersion = ParseVersion(App.Version);
    }

    public static bool Version1CompatibleWithVersion2(string version1, string version2) =>
        Parse(version1) >= Parse(version2);

    public static bool ApplicationVersionCompatible(string required) =>
        Version1CompatibleWithVersion2(App.Version, required);

    public static bool ApplicationVersionCompatibleFast(string required) =>
        currentApplicationVersion >= Parse(required);

    public static bool LoadedSaveCompatibleVersionWithFast(string required) => loadedVersionNumeric >= Parse(required);

    internal static Version Parse(string text) =>
        ParseVersion(text) ?? throw new FormatException($"Not a version: {text}");
}
