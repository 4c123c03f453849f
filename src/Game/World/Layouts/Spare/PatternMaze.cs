/*
 * Repeats an eight-column block of two wall pairs, then scatters over the bare cells.
 */
namespace LumarOrrivane.World.Layouts.Spare;

/// <summary>Staggered walls.</summary>
public sealed class PatternMaze : SparePattern
{
    public override void Generate()
    {
        Setup();
        // Only whole blocks are laid: 40 columns hold five. Rows 2 and 9 stay open in both pairs.
        for (int c = 0; c + 8 <= patternLength; c += 8)
        {
            Put(c + 1, Biome.aboveGroundRandom.get, 0, 3, 4, 7, 8, 11);
            Put(c + 2, Biome.aboveGroundRandom.get, 0, 3, 4, 7, 8, 11);
            Put(c + 5, Biome.aboveGroundRandom.get, 0, 1, 5, 6, 10, 11);
            Put(c + 6, Biome.aboveGroundRandom.get, 0, 1, 5, 6, 10, 11);
        }
        Scatter(gaps: 0, obstacles: 4, destructibles: 2);
    }
}
