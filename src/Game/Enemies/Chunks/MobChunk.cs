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

    public static void Melt(MobChunk chunk) { }

    public static void GlassShatter(MobChunk chunk) { }

    public static void Freeze(MobChunk chunk) { }

    public static void Spin(MobChunk chunk) { }

    public static void BigExplode(MobChunk chunk) { }

    public static void Ascend(MobChunk chunk) { }

    public static void SliceIn2(MobChunk chunk) { }

    public static void Zap(MobChunk chunk) { }
}
