using LumarOrrivane.Core.Maths;

namespace LumarOrrivane.World.Tiles.Kinds.Ground;

/// <summary>Ground that is, very rarely, another cube altogether.</summary>
public sealed class TileCubeRareAlt : TileCube
{
    protected override void Dress(Tile tile) => Show(tile, 0, (Rand.Bool(0.02f) ? sprites2 : sprites).AsSpan(0, 3));
}
