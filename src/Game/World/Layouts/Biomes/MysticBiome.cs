/*
 * The constructor fills the inherited lists at the default weight throughout, so kinds within a
 * list weigh the same; the six tall ones, for example, hold 100 of 600 each.
 */
using LumarOrrivane.Core;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.World.Layouts.Biomes;

/// <summary>Plum temple stone, rope and runes.</summary>
public sealed class MysticBiome : BiomeInfo
{
    public MysticBiome(J root)
        : base(root)
    {
        TileDB t = tileDB;
        TileBaseType[] tall =
        [
            t.mysticHex1,
            t.mysticHex2,
            t.mysticTower1,
            t.mysticTower2,
            t.mysticPyramid,
            t.mysticFloatingPyramid,
        ];
        // GroundTileLayoutBuilder takes both of a zone's floor kinds from this list.
        Add(ground, [t.mysticGround1, t.mysticGround2, t.mysticGround3, t.mysticGround4]);
        Add(aboveGroundTall, tall);
        Add(aboveGroundRandom, tall);
        Add(destructibles, [t.mysticBoxStack, t.mysticOblongBoxPile, t.mysticThing, t.mysticPillars]);
    }
}
