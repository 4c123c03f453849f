using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.World.Layouts.Biomes;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.World.Layouts;

/// <summary>Plans a stretch of the strip by rule. Columns are counted from the start of the stretch.</summary>
public abstract class ZoneLayout : JCore
{
    public const int defaultPatternLength = 40;

    protected const int Rows = WorldConstants.pathH;

    /// <summary>Columns in each stretch.</summary>
    public int patternLength = defaultPatternLength;

    /// <summary>The rows of the stretch that have ground.</summary>
    protected int width;

    private readonly MyList<TileBlueprint> tempList = [];

    /// <summary>Where the stretch begins in the strip's queue.</summary>
    private int startingM;

    protected BiomeInfo Biome => runManager.currentBiomeInfo;

    /// <summary>Appends one stretch to the strip's queue.</summary>
    public abstract void Generate();

    protected MyList<TileBlueprint> Column(int c) => pathManager.upcomingCells[startingM + c];

    /// <summary>Starts a stretch of bare ground.</summary>
    protected void Setup()
    {
        Rand.SetStream(Rand.Stream.zoneLayout);
        width = Rows;
        startingM = pathManager.upcomingCells.Count;
        for (int c = 0; c < patternLength; c++)
        {
            foreach (TileBlueprint plan in pathManager.PlanColumn())
                plan.ground = tileDB.crystalGround1;
        }
    }

    /// <summary>Keeps the ground of the middle rows only.</summary>
    protected void SetWidth(int rows)
    {
        width = rows;
        for (int c = 0; c < patternLength; c++)
        {
            for (int n = 0; n < (Rows - width) / 2; n++)
                Column(c)[n].ground = Column(c)[Rows - 1 - n].ground = null;
        }
    }

    /// <summary>Lines the far edge with runs of two tall kinds.</summary>
    protected void MakeBackWall()
    {
        TileBaseType first = Biome.aboveGroundTall.getFixed;
        TileBaseType second = Biome.aboveGroundTall.OtherFixed(first);
        TileBaseType kind = first;
        int runEnd = Rand.Range(3, 6);
        for (int c = 0; c < patternLength; c++)
        {
            if (c == runEnd)
            {
                kind = Rand.boolean ? second : first;
                runEnd += Rand.Range(3, 6);
            }
            Column(c).FindLast(plan => plan.ground is not null)?.aboveGround = kind;
        }
    }

    protected void PutSparseGaps(int num)
    {
        for (int i = 0; i < num; i++)
            FloorInSlice(i, num)?.ground = null;
    }

    protected void PutSparseObstacles(int num)
    {
        for (int i = 0; i < num; i++)
        {
            if (FloorInSlice(i, num) is { } plan)
                (plan.aboveGround, plan.obstacle) = (Biome.aboveGroundRandom.getFixed, true);
        }
    }

    protected void PutSparseDestructibles(int num)
    {
        double wanted = num * bonusManager.terrainDensityMultiplier;
        int count = (int)wanted + (Rand.Bool(wanted % 1) ? 1 : 0);
        for (int i = 0; i < count; i++)
        {
            if (FloorInSlice(i, count) is { } plan)
                (plan.aboveGround, plan.destructible) = (Biome.destructibles.getFixed, true);
        }
    }

    private TileBlueprint? FloorInSlice(int slice, int slices) =>
        GetRandomFloor(slice * patternLength / slices, (slice + 1) * patternLength / slices);

    /// <summary>Null if there is no bare ground, as happens when there are more slices than columns.</summary>
    private TileBlueprint? GetRandomFloor(int m1, int m2)
    {
        tempList.Clear();
        for (int c = m1; c < m2; c++)
        {
            foreach (TileBlueprint plan in Column(c))
            {
                if (plan is { ground: not null, aboveGround: null })
                    tempList.Add(plan);
            }
        }
        return tempList.Count > 0 ? tempList.randomFixed : null;
    }
}
