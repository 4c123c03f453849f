using LumarOrrivane.Core.Maths;

namespace LumarOrrivane.World.Tiles.Kinds.Ground;

/// <summary>Ground with two looks for every face, and a rare third top.</summary>
public sealed class TileCubeMystic : TileCube
{
    protected override void Dress(Tile tile) =>
        Show(tile, 0, Either(0), Either(2), Rand.Bool(0.05f) ? sprites[6] : Either(4));
}
