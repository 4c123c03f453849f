using LumarOrrivane.Core.Collections;
using LumarOrrivane.World.Terrain;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.World.Layouts;

/// <summary>What every way of planning a zone starts from.</summary>
public static class ColumnPlans
{
    /// <summary>Appends a column of gaps to the strip's queue, each plan in its place.</summary>
    public static MyList<TileBlueprint> PlanColumn(this PathManager strip)
    {
        var column = MyPool<MyList<TileBlueprint>>.Spawn() ?? [];
        float x = strip.x1 + (strip.upcomingCells.Count + strip.gridW) * WorldConstants.tileW;
        for (int n = 0; n < WorldConstants.pathH; n++)
        {
            var plan = TileBlueprint.Get(strip.j);
            plan.x = x;
            plan.y = strip.y1 + n * WorldConstants.tileH;
            plan.fluxController = strip.j.cellFluxWilds;
            column.Add(plan);
        }
        strip.upcomingCells.Add(column);
        return column;
    }
}
