using LumarOrrivane.Engine.Platform;

namespace LumarOrrivane.State.Saves;

// Backups of a profile that is kept among the preferences. For maintenance by hand: the game calls neither.
public sealed partial class SaveManager
{
    public static void MigrationBackup()
    {
        Preferences.Set(BackupKey(App.Version), Preferences.Get(saveFilename + "1"));
        Preferences.Save();
    }

    /// <summary>Empty when there is no backup.</summary>
    public static string GetMigrationBackup(string? version = null) => Preferences.Get(BackupKey(version));

    private static string BackupKey(string? version) =>
        $"{saveFilename}MigrationBackup{(version is null ? "" : "_")}{version}";
}
