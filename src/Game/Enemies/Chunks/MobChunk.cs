using LumarOrrivane.Core;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Enemies.Chunks;

/// <summary>A flying piece of a dead mob or a broken tile.</summary>
public sealed class MobChunk : JCoreMB
{
    // TODO: the pieces and their styles.
    public static void CreateTileChunks(J j, Tile tile, Action<MobChunk> style) { }

    public static void StandardSubdued(MobChunk chunk) { }

    public static void Standard(MobChunk chunk) { }

    public static void InitializeChunks(MobDef kind) { }
}
