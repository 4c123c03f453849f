/*
 * Builds a notice of one or two lines: Of puts the caller's failure text first and adds the
 * sentence that Cause picks for the refusal.
 */
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Text;

namespace LumarOrrivane.State.Saves;

/// <summary>What the player is told of a write that the file system refused: what failed, and then why.</summary>
public static class RefusalNotice
{
    /// <summary>
    /// Without a known cause the failure stands alone, with no trailing line break.
    /// </summary>
    public static string Of(string failure, WriteRefusal refusal) =>
        Cause(refusal) is { } cause ? $"{failure}\n{cause}" : failure;

    /// <summary>
    /// Null for any other refusal, so a further enum value needs its own arm to be explained.
    /// </summary>
    private static string? Cause(WriteRefusal refusal) =>
        refusal switch
        {
            WriteRefusal.ReadOnly => S.s("The folder is read-only, or the game may not write to it."),
            WriteRefusal.FolderInTheWay => S.s("A folder stands where the file should be."),
            WriteRefusal.DiskFull => S.s("The disk is full."),
            WriteRefusal.LinkedFolderMissing => S.s(
                "A link on the way to the file leads to a folder that does not exist."
            ),
            WriteRefusal.LinkLoop => S.s("The links on the way to the file lead round in a loop."),
            _ => null,
        };
}
