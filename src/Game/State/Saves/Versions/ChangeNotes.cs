namespace LumarOrrivane.State.Saves.Versions;

/// <summary>What changed in each version.</summary>
public static class ChangeNotes
{
    // TODO: list the versions.
    public static void Setup() { }
}
