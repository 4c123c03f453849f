using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.World.Layouts;

/// <summary>
/// Patterns the floor: it keeps a queue of columns that say which of the zone's two ground kinds each cell gets, and
/// another that says how high it stands. Every draw is seeded.
/// </summary>
public sealed partial class GroundTileLayoutBuilder : JCore
{
    private const int Rows = WorldConstants.pathH;
    private const int BlockSize = 4;
    private const int LayoutWeight = 100;

    public readonly MyList<TileBaseType[]> types = [];
    public readonly MyList<float[]> heights = [];
    public TileBaseType type1 = null!,
        type2 = null!;

    private readonly WeightedList<Action> groundLayouts = new();
    private readonly WeightedList<Action> heightLayouts = new();
    private Action buidLayout = null!,
        buildHeight = null!;

    /// <summary>How far the staircase has come, in steps of <see cref="dir"/> from <see cref="offset"/>.</summary>
    private int rowCounter;
    private int dir;
    private int offset;
    private int stripeWidth;

    public override void Init()
    {
        foreach (Action layout in (Action[])[LayoutGrid, LayoutIsland, LayoutStripes, LayoutStaircase])
            groundLayouts.Add(layout, LayoutWeight);
        foreach (Action layout in (Action[])[HeightGrid, HeightSparse2Step, HeightPeaks])
            heightLayouts.Add(layout, LayoutWeight);
    }

    /// <summary>Chooses the floor of the location that has just become current.</summary>
    public void InitZone()
    {
        Rand.SetStream(Rand.Stream.zoneLayout);
        while (types.Count > 0)
            MyPool<TileBaseType[]>.DeSpawn(types.Pop());
        while (heights.Count > 0)
            MyPool<float[]>.DeSpawn(heights.Pop());
        rowCounter = 0;
        offset = Rand.Next(999);
        type1 = runManager.currentBiomeInfo.ground.getFixed;
        type2 = runManager.currentBiomeInfo.ground.OtherFixed(type1);
        dir = Rand.signFixed;
        ChooseLayouts();
        buidLayout();
        buildHeight();
    }

    /// <summary>Drops the column that the strip has just built.</summary>
    public void AfterRowSummoned()
    {
        MyPool<TileBaseType[]>.DeSpawn(types.Pull());
        MyPool<float[]>.DeSpawn(heights.Pull());
        if (types.Count == 0)
            buidLayout();
        if (heights.Count == 0)
            buildHeight();
    }

    private void ChooseLayouts()
    {
        buidLayout = groundLayouts.getFixed;
        stripeWidth = buidLayout == LayoutStripes || buidLayout == LayoutStaircase ? Rand.NextInclusive(2, 4) : 2;
        buildHeight = heightLayouts.getFixed;

        if (locationManager.currentLocation == speedzoneLocation)
            (buidLayout, buildHeight) = (LayoutGrid, HeightFlat);
        else if (locationManager.currentLocation == j.bossLocation)
            buildHeight = HeightPeaks;
    }

    // A layout only ever runs on an empty queue, so the columns that it adds are numbered from 0.
    private void AddLayoutRows(int count, TileBaseType kind)
    {
        for (int i = 0; i < count; i++)
        {
            types.Add(MyPool<TileBaseType[]>.Spawn() ?? new TileBaseType[Rows]);
            Array.Fill(types.peek, kind);
        }
    }

    private void AddHeightRows(int count)
    {
        for (int i = 0; i < count; i++)
        {
            heights.Add(MyPool<float[]>.Spawn() ?? new float[Rows]);
            Array.Clear(heights.peek);
        }
    }

    private TileBaseType EitherKind() => Rand.NextBool(0.5) ? type1 : type2;

    private void LayoutGrid()
    {
        AddLayoutRows(BlockSize, type1);
        for (int n = 0; n < Rows; n += BlockSize)
        {
            TileBaseType kind = EitherKind();
            foreach (TileBaseType[] column in types)
                Array.Fill(column, kind, n, BlockSize);
        }
    }

    private void LayoutIsland()
    {
        AddLayoutRows(9 + Rand.Next(2), type1);
        int middle = Rand.Next(4, 8);
        for (int c = 3; c <= 5; c++)
            Array.Fill(types[c], type2, middle - 1, 3);
    }

    private void LayoutStripes() => AddLayoutRows(stripeWidth, EitherKind());

    private void LayoutStaircase()
    {
        AddLayoutRows(1, type2);
        rowCounter += dir;
        for (int n = 0; n < Rows; n++)
        {
            // A staircase that runs backwards passes zero, where a signed remainder would flood the floor.
            if ((((offset + rowCounter) / 3 + n) % Rows + Rows) % Rows < stripeWidth)
                types[0][n] = type1;
        }
    }

    private void HeightFlat() => AddHeightRows(1);

    private void HeightGrid()
    {
        AddHeightRows(BlockSize);
        for (int n = 0; n < Rows; n += BlockSize)
        {
            float height = 0.15f * Rand.Next(3);
            foreach (float[] column in heights)
                Array.Fill(column, height, n, BlockSize);
        }
    }

    private void HeightSparse2Step()
    {
        AddHeightRows(1);
        for (int n = 0; n < Rows; n++)
        {
            // The second draw is always 1, but it moves the stream on.
            if (Rand.NextBool(0.1))
                heights[0][n] = -0.2f * Rand.Next(1, 2);
        }
    }

    private void HeightPeaks()
    {
        AddHeightRows(15);
        (int column1, int column2) = (Rand.Next(4, 11), Rand.Next(4, 11));
        (int row1, int row2) = (Rand.Next(3, 9), Rand.Next(3, 9));
        for (int c = 0; c < heights.Count; c++)
        {
            for (int n = 0; n < Rows; n++)
            {
                int distance = Math.Min(
                    Math.Abs(column1 - c) + Math.Abs(row1 - n),
                    Math.Abs(column2 - c) + Math.Abs(row2 - n)
                );
                heights[c][n] = Math.Max(0, 5 + Rand.Next(0, 2) - distance) * 0.05f;
            }
        }
    }
}
