/*
 * Fills the four inherited lists once, in the constructor, with the tall shapes grouped so that
 * walls weigh them evenly while scattered obstacles weigh them by shape.
 */
using LumarOrrivane.Core;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.World.Layouts.Biomes;

/// <summary>Slate and prisms.</summary>
public sealed class CrystalBiome : BiomeInfo
{
    public CrystalBiome(J root)
        : base(root)
    {
        TileDB t = tileDB;
        TileBaseType[] towers = [t.crystalTower1, t.crystalTower2];
        TileBaseType[] hexes = [t.crystalHex1, t.crystalHex2, t.crystalHex3];
        TileBaseType[] pyramids = [t.crystalPyramid1, t.crystalPyramid2];
        Add(ground, [t.crystalGround1, t.crystalGround2, t.crystalGround3, t.crystalGround4]);
        Add(aboveGroundTall, [.. towers, .. hexes, .. pyramids]);
        // The weight goes to each kind, not to the group: pyramids add 300, hexes 300, towers 100
        // and the last pair 200, so one pyramid holds 150 of 900.
        Add(aboveGroundRandom, pyramids, 150);
        Add(aboveGroundRandom, hexes);
        Add(aboveGroundRandom, towers, 50);
        Add(aboveGroundRandom, [t.crystalEgg, t.crystalObstacle]);
        Add(destructibles, [t.crystalVases, t.crystalBoxPile, t.crystalShardObstacle]);
    }
}
