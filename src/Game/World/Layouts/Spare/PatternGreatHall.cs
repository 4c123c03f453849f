/*
 * Stands piers on a slightly narrowed road, then scatters destructibles over the cells still bare.
 */
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.World.Layouts.Spare;

/// <summary>Three rows of piers, made of ground.</summary>
public sealed class PatternGreatHall : SparePattern
{
    public override void Generate()
    {
        Setup();
        SetWidth(10);
        TileBaseType pier = Biome.ground.get;
        // With 40 columns, piers stand at 3, 7 and so on to 35.
        for (int c = 3; c < patternLength - 1; c += 4)
            Put(c, pier, 2, 6, 9);
        Scatter(gaps: 0, obstacles: 0, destructibles: 8);
    }
}
