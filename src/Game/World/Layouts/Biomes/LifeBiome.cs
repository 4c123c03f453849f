/*
 * Fills the inherited lists in the constructor, favouring one ground kind and adding one obstacle
 * that walls do not use.
 */
using LumarOrrivane.Core;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.World.Layouts.Biomes;

/// <summary>Moss, timber and flowers.</summary>
public sealed class LifeBiome : BiomeInfo
{
    public LifeBiome(J root)
        : base(root)
    {
        TileDB t = tileDB;
        TileBaseType[] tall = [t.lifeHex1, t.lifeHex2, t.lifePyramid1, t.lifePyramid2, t.lifeTower1, t.lifeTower2];
        // Added on its own to carry its own weight: 150 of 450, against 100 for each other ground
        // kind.
        ground.Add(t.lifeGround1, 150);
        Add(ground, [t.lifeGround2, t.lifeGround3, t.lifeGround4]);
        Add(aboveGroundTall, tall);
        Add(aboveGroundRandom, [.. tall, t.lifeWoodObstacle]);
        Add(destructibles, [t.lifeGrassyBoxPile, t.lifeColoredBoxBile, t.lifeFlowerBoxes, t.lifeThing]);
    }
}
