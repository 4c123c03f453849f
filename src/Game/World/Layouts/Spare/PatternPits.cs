/*
 * Cuts two alternating patterns of pits, then scatters over the remaining ground.
 */
namespace LumarOrrivane.World.Layouts.Spare;

/// <summary>Staggered pits.</summary>
public sealed class PatternPits : SparePattern
{
    public override void Generate()
    {
        Setup();
        for (int c = 6; c < patternLength; c += 8)
        {
            // When c is 6, these cut columns 1-2 and 5-6.
            CutPair(c - 5, 0, 3, 4, 7, 8, 11);
            CutPair(c - 1, 0, 1, 5, 6, 8, 10, 11);
        }
        Scatter(gaps: 0, obstacles: 6, destructibles: 2);
    }
}
