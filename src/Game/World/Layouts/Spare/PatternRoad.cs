/*
 * Raises whole columns into a hill, then narrows, walls and scatters.
 */
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.World.Layouts.Spare;

/// <summary>A walled road over a hill.</summary>
public sealed class PatternRoad : SparePattern
{
    public override void Generate()
    {
        Setup();
        for (int c = 0; c < patternLength; c++)
        {
            foreach (TileBlueprint plan in Column(c))
                plan.z = Swell(c);
        }
        // Comes before the wall, which stands on each column's last cell with ground.
        SetWidth(6);
        MakeBackWall();
        Scatter(gaps: 8, obstacles: 4, destructibles: 4);
    }
}
