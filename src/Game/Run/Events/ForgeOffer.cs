namespace LumarOrrivane.Run.Events;

/// <summary>
/// What a forge's station offers once it has been opened. A save made at the forge holds the streams as they are after
/// the drawing, and some options choose their mod or spell unseeded, so the offer itself is kept: a forge left by a
/// quit offers the same after the relaunch, and a reroll paid for stays paid for.
/// </summary>
public sealed class ForgeOffer
{
    /// <summary>The number of nodes visited when the offer was drawn: a later forge is a later visit.</summary>
    public int visit;

    /// <summary>Each option as its kind and its two choices, in the order of the cards.</summary>
    public List<int[]> options = [];
}
