using LumarOrrivane.Core.Maths;

namespace LumarOrrivane.World.Tiles.Kinds.Ground;

/// <summary>Ground whose top is now and then a decorated one.</summary>
public sealed class TileCubeRareTop : TileCube
{
    protected override void Dress(Tile tile) =>
        Show(tile, 0, sprites[0], sprites[1], sprites[Rand.Bool(0.05f) ? 3 : 2]);
}
