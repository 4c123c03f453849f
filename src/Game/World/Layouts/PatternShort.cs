/*
 * Plans a stretch of six columns whose rows are laid in bands of six, each band with one ground
 * kind and one height. Tall tiles then go on each column, and the sparse passes run last because
 * they take only cells with ground and nothing on it.
 */
using LumarOrrivane.Core.Maths;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.World.Layouts;

/// <summary>The short stretch on which stations stand: two terraces before a wall.</summary>
public sealed class PatternShort : ZoneLayout
{
    private const int TerraceSize = 6;

    /// <summary>
    /// Must run before Generate, since Setup appends this many columns and the loops count up to
    /// it.
    /// </summary>
    public override void Init() => patternLength = TerraceSize;

    public override void Generate()
    {
        Setup();
        for (int n = 0; n < Rows; n += TerraceSize)
            LayTerrace(n);

        TileBaseType usual = Biome.aboveGroundTall.get;
        TileBaseType rare = Biome.aboveGroundTall.Other(usual);
        for (int c = 0; c < patternLength; c++)
            Column(c).peek.aboveGround = Rand.Bool(0.2f) ? rare : usual;

        PutSparseGaps(1);
        PutSparseObstacles(1);
        PutSparseDestructibles(1);
    }

    private void LayTerrace(int firstRow)
    {
        float height = -0.2f * Rand.Next(0, 3);
        TileBaseType kind = Biome.ground.get;
        for (int c = 0; c < patternLength; c++)
        {
            for (int n = firstRow; n < firstRow + TerraceSize; n++)
                (Column(c)[n].ground, Column(c)[n].z) = (kind, height);
        }
    }
}
