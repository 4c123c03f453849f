/*
 * Builds walled rooms of one tall kind, then scatters over the bare cells.
 */
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.World.Layouts.Spare;

/// <summary>Rooms with a door in every wall.</summary>
public sealed class PatternRoom : SparePattern
{
    public override void Generate()
    {
        Setup();
        TileBaseType wall = Biome.aboveGroundTall.getFixed;
        for (int room = 0; room < patternLength / 20; room++)
        {
            // Rows 5 and 6 stay open as doors, as do columns 4 and 5 in the side walls. Room 1
            // spans columns 16 to 24.
            Put(15 * room + 1, wall, 2, 3, 4, 7, 8, 9);
            Put(15 * room + 9, wall, 2, 3, 4, 7, 8, 9);
            foreach (int c in (ReadOnlySpan<int>)[2, 3, 6, 7, 8])
                Put(15 * room + c, wall, 2, 9);
        }
        Scatter(gaps: 0, obstacles: 4, destructibles: 4);
    }
}
