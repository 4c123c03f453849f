using LumarOrrivane.Engine.Platform;

namespace LumarOrrivane.State.Saves.Versions;

// The release numbers, one by one. Migration itself only compares versions, and has no need to count.
public static partial class VersionMigration
{
    private const int LastPatch = 30;

    /// <summary>False once each of the three numbers has reached the game's own.</summary>
    public static bool GetNextVersion(string current, out string next)
    {
        var (from, game) = (VersionHelper.Parse(current), VersionHelper.Parse(App.Version));
        next = "";
        if (from.Major >= game.Major && from.Minor >= game.Minor && from.Build >= game.Build)
            return false;

        if (current is "0.11.4" or "0.12.20")
            next = "1.0.0";
        else if (from.Build < LastPatch)
            next = $"{from.Major}.{from.Minor}.{from.Build + 1}";
        else
            next = $"{from.Major}.{from.Minor + 1}.0";
        return true;
    }
}
