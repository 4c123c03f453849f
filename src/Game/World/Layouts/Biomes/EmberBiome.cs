/*
 * The constructor fills the inherited lists from tileDB, and a single array of tall kinds serves
 * both walls and scattered obstacles, so a kind added there turns up in both.
 */
using LumarOrrivane.Core;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.World.Layouts.Biomes;

/// <summary>Basalt, lanterns and charred wood.</summary>
public sealed class EmberBiome : BiomeInfo
{
    public EmberBiome(J root)
        : base(root)
    {
        TileDB t = tileDB;
        TileBaseType[] tall =
        [
            t.emberHex1,
            t.emberHex2,
            t.emberHex3,
            t.emberPyramid1,
            t.emberPyramid2,
            t.emberTower1,
            t.emberTower2,
        ];
        Add(ground, [t.emberGround1, t.emberGround2, t.emberGround3, t.emberGround4]);
        Add(aboveGroundTall, tall);
        // At the default weight of 100, each of the seven kinds holds 100 of 700.
        Add(aboveGroundRandom, tall);
        Add(destructibles, [t.emberTree, t.emberStumps, t.emberBowl, t.emberLanterns, t.emberBoxPile]);
    }
}
