namespace LumarOrrivane.State.Saves.Versions;

/// <summary>What changed in one release.</summary>
public sealed record VersionNotes(string version, string date, string notes);
