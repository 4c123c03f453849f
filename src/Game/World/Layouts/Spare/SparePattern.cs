using LumarOrrivane.Core.Maths;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.World.Layouts.Spare;

/// <summary>What the generators in this folder share. No location plays them.</summary>
public abstract class SparePattern : ZoneLayout
{
    /// <summary>Rises from 0 at either end of the stretch to 1 in its middle.</summary>
    protected float Swell(int c) => Math.Min(c, patternLength - c) / (float)(patternLength / 2);

    protected void Put(int c, TileBaseType kind, params ReadOnlySpan<int> rows)
    {
        foreach (int n in rows)
            Column(c)[n].aboveGround = kind;
    }

    /// <summary>Opens gaps in this column and the next.</summary>
    protected void CutPair(int c, params ReadOnlySpan<int> rows)
    {
        foreach (int n in rows)
            Column(c)[n].ground = Column(c + 1)[n].ground = null;
    }

    protected void ChangeElevationRandom(int count, float height)
    {
        for (int i = 0; i < count; i++)
            Column(Rand.Next(patternLength))[Rand.Next(width)].z = height;
    }

    protected void Scatter(int gaps, int obstacles, int destructibles)
    {
        PutSparseGaps(gaps);
        PutSparseObstacles(obstacles);
        PutSparseDestructibles(destructibles);
    }
}
