/*
 * Lines the two outermost rows with tall tiles before scattering, so that gaps, too, fall only on
 * cells the hedges left bare.
 */
using LumarOrrivane.Core.Maths;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.World.Layouts.Spare;

/// <summary>Open ground between two broken hedges of tall tiles.</summary>
public sealed class PatternPlains : SparePattern
{
    public override void Generate()
    {
        Setup();
        Edge(Rows - 1, rareChance: 0.12f);
        Edge(0, rareChance: 0.15f);
        Scatter(gaps: 8, obstacles: 5, destructibles: 10);
    }

    private void Edge(int row, float rareChance)
    {
        TileBaseType usual = Biome.aboveGroundTall.get;
        TileBaseType rare = Biome.aboveGroundTall.Other(usual);
        for (int c = 0; c < patternLength; c++)
        {
            // One column in four gets a tile; at a rareChance of 0.12, about 3 in 100 get the rare
            // kind.
            if (Rand.Bool(0.25f))
                Put(c, Rand.Bool(rareChance) ? rare : usual, row);
        }
    }
}
