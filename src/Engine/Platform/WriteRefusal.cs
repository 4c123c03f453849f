namespace LumarOrrivane.Engine.Platform;

/// <summary>Why the file system refused a write, in the terms that a player can act on.</summary>
public enum WriteRefusal
{
    /// <summary>Something the player cannot mend from here; the log says what.</summary>
    Other,

    /// <summary>The folder is read-only, or this user may not write to it.</summary>
    ReadOnly,

    /// <summary>A folder stands where the file, or the copy that is written before it, should be.</summary>
    FolderInTheWay,

    /// <summary>The disk, or the user's share of it, is full.</summary>
    DiskFull,
}
