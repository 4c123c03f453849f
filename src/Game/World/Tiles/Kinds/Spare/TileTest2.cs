namespace LumarOrrivane.World.Tiles.Kinds.Spare;

/// <summary>Builds the two crystal pyramids in turn.</summary>
public sealed class TileTest2 : TileTest1
{
    protected override TileBaseType[] tiles => [tileDB.crystalPyramid1, tileDB.crystalPyramid2];
}
