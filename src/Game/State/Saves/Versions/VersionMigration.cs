namespace LumarOrrivane.State.Saves.Versions;

/// <summary>Brings old profiles up to date.</summary>
public static class VersionMigration
{
    // TODO: apply the fixes.
    public static void MigrateSave() { }
}
