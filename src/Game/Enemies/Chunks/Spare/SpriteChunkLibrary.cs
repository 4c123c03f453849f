using LumarOrrivane.State;

namespace LumarOrrivane.Enemies.Chunks.Spare;

/// <summary>Pieces cut ahead of time, by kind; of two entries for a kind the later counts. Mobs cut their own as yet.</summary>
public sealed class SpriteChunkLibrary(
    IEnumerable<SpriteChunkLibrary.Entry> forwardEntries,
    IEnumerable<SpriteChunkLibrary.Entry> backwardEntries
)
{
    public Dictionary<ID, SpriteChunk[]> Forward { get; } = ByKind(forwardEntries);
    public Dictionary<ID, SpriteChunk[]> Backward { get; } = ByKind(backwardEntries);

    private static Dictionary<ID, SpriteChunk[]> ByKind(IEnumerable<Entry> entries) =>
        entries.GroupBy(entry => entry.id).ToDictionary(kind => kind.Key, kind => kind.Last().chunks);

    /// <summary>One kind's pieces.</summary>
    public sealed record Entry(ID id, SpriteChunk[] chunks);
}
