/*
 * Builds six wall pieces along the middle rows, then scatters around them.
 */
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.World.Layouts.Spare;

/// <summary>Two lanes with a broken wall between them.</summary>
public sealed class PatternSplit : SparePattern
{
    public override void Generate()
    {
        Setup();
        for (int i = 0; i < 6; i++)
        {
            TileBaseType wall = Biome.aboveGroundRandom.get;
            // Covers columns 3-6, then 9-12, up to 33-36, leaving two-column breaks between
            // pieces.
            for (int c = 6 * i + 3; c <= 6 * i + 6; c++)
                Put(c, wall, 5, 6);
        }
        Scatter(gaps: 0, obstacles: 8, destructibles: 6);
    }
}
