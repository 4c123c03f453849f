using LumarOrrivane.Core;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.State;
using LumarOrrivane.World.Layouts.Biomes;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.World.Layouts;

/// <summary>A zone layout drawn as a grid of digits, which <see cref="ZoneLayoutDB"/> explains.</summary>
/// <param name="layout">One line for each column. Its first digit is the last row's, unless the copy is mirrored.</param>
public readonly record struct LayoutDef(ID id, bool mirrorable, List<int[]> layout, J j)
{
    private const double DestructiblesPerColumn = 0.125;
    private const float CellsPerObstacle = 60;

    /// <summary>Marks a plan as having ground. The ground layout picks the real kind.</summary>
    public static readonly TileBaseType notNull = new();

    // The plain ground of the column and of the copy being planned.
    private static readonly MyList<TileBlueprint> groundInRow = [];
    private static readonly MyList<TileBlueprint> allGround = [];

    private BiomeInfo Biome => j.runManager.currentBiomeInfo;

    /// <summary>Appends one copy of the grid to the strip's queue, with fresh choices.</summary>
    public void GeneratePath()
    {
        Rand.SetStream(Rand.Stream.zoneLayout);
        allGround.Clear();
        TileBaseType tall1 = Biome.aboveGroundTall.get;
        TileBaseType tall2 = Biome.aboveGroundTall.Other(tall1);
        TileBaseType tall3 = Biome.aboveGroundTall.Other(tall1, tall2);
        ReadOnlySpan<TileBaseType> kinds = [tall1, tall2, tall3, Biome.aboveGroundRandom.get];
        bool mirrored = mirrorable && Rand.boolean;

        foreach (int[] line in layout)
        {
            groundInRow.Clear();
            MyList<TileBlueprint> column = j.pathManager.PlanColumn();
            for (int n = 0; n < column.Count; n++)
                Apply(line[mirrored ? n : line.Length - 1 - n], column[n], kinds);
            MaybePutDestructible();
        }
        ScatterObstacles();
    }

    /// <param name="kinds">What stands on the digits 2 to 5.</param>
    private void Apply(int digit, TileBlueprint plan, ReadOnlySpan<TileBaseType> kinds)
    {
        bool hasGround = digit == 6 ? Rand.NextBool(0.5) : digit is >= 1 and <= 7;
        plan.ground = hasGround ? notNull : null;
        switch (digit)
        {
            case 1:
                groundInRow.Add(plan);
                allGround.Add(plan);
                break;
            case >= 2 and <= 5:
                plan.aboveGround = kinds[digit - 2];
                plan.obstacle = digit == 5;
                break;
            case 7 when Rand.NextBool(0.5):
                plan.aboveGround = Biome.aboveGroundRandom.getFixed;
                break;
        }
    }

    private void MaybePutDestructible()
    {
        if (!Rand.NextBool(j.bonusManager.terrainDensityMultiplier * DestructiblesPerColumn) || groundInRow.Count == 0)
            return;
        TileBlueprint plan = groundInRow.random;
        plan.aboveGround = Biome.destructibles.getFixed;
        plan.destructible = true;
        allGround.Remove(plan);
    }

    private void ScatterObstacles()
    {
        for (int left = Mathm.GetIntFromFraction(allGround.Count / CellsPerObstacle); left > 0; left--)
        {
            TileBlueprint plan = allGround.RemoveRandomFixed();
            plan.aboveGround = Biome.aboveGroundRandom.getFixed;
            plan.obstacle = true;
        }
    }
}
