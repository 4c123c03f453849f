/*
 * Collects release notes in one static list, which Setup starts and Add fills.
 */
using LumarOrrivane.Core.Collections;

namespace LumarOrrivane.State.Saves.Versions;

/// <summary>The release notes.</summary>
public static class ChangeNotes
{
    public static MyList<VersionNotes> notes { get; private set; } = new();

    /// <summary>
    /// Makes a new list, so one fetched earlier keeps its notes.
    /// </summary>
    public static void Setup() => notes = new();

    public static void Add(string version, string date, string text) =>
        notes.Add(new VersionNotes(version, date, text));
}
