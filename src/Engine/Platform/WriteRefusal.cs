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

    /// <summary>
    /// The file, or the folder that holds it, is a link into a folder that is not there, such as a drive or a share that
    /// is away.
    /// </summary>
    LinkedFolderMissing,

    /// <summary>The links of the file, or of the folder that holds it, lead round in a loop to nothing at all.</summary>
    LinkLoop,
}
