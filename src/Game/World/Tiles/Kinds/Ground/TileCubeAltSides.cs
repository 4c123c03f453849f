using LumarOrrivane.Core.Maths;

namespace LumarOrrivane.World.Tiles.Kinds.Ground;

/// <summary>Ground whose sides are now and then decorated ones.</summary>
public sealed class TileCubeAltSides : TileCube
{
    private const float AltChance = 0.1f;

    protected override void Dress(Tile tile) =>
        Show(tile, 0, sprites[Rand.Bool(AltChance) ? 3 : 0], sprites[Rand.Bool(AltChance) ? 4 : 1], sprites[2]);
}
