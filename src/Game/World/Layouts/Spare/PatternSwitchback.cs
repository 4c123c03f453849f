/*
 * Cuts ground from alternate sides so that the road must bend, then scatters over the rest.
 */
using LumarOrrivane.Core.Maths;

namespace LumarOrrivane.World.Layouts.Spare;

/// <summary>A road that winds from side to side.</summary>
public sealed class PatternSwitchback : SparePattern
{
    public override void Generate()
    {
        Setup();
        SetWidth(10);
        bool nearFirst = Rand.NextBool(0.5);
        for (int c = 0; c + 10 <= patternLength; c += 10)
        {
            // Leaves rows 8 to 10; the other cut leaves 1 to 3, and the columns between join them.
            CutPair(c + (nearFirst ? 1 : 5), 0, 1, 2, 3, 4, 5, 6, 7);
            CutPair(c + (nearFirst ? 5 : 1), 4, 5, 6, 7, 8, 9, 10, 11);
        }
        Scatter(gaps: 0, obstacles: 4, destructibles: 4);
    }
}
