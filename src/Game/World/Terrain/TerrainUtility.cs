using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.World.Cells;
using LumarOrrivane.World.Routes;
using static LumarOrrivane.World.WorldConstants;

namespace LumarOrrivane.World.Terrain;

/// <summary>
/// Answers questions about the strip, and damages it. Indices (m, n) count columns from the start of the run; indices
/// (a, b) count them from the oldest kept column. No lookup fails outside the strip.
/// </summary>
public sealed partial class TerrainUtility : JCore
{
    /// <summary>A cell and a half, squared.</summary>
    private const float NearCellSquared = 2.3409f;

    public int IndexM(float x) => (int)MathF.Floor(x / tileW);

    public int IndexN(float y) => (int)MathF.Floor(y / tileH);

    public int IndexA(float x) => IndexM(x - pathManager.x1);

    public int IndexB(float y) => IndexN(y - pathManager.y1);

    public int TileIndexM(Cell c) => (int)MathF.Floor(c.x / tileW + 0.5f);

    public int TileIndexN(Cell c) => (int)MathF.Floor(c.y / tileH + 0.5f);

    public int TileIndexA(Cell c) => TileIndexM(c) - pathManager.m1;

    public float XTileCenter(float x) => IndexM(x) * tileW + HalfTile;

    public float YTileCenter(float y) => IndexN(y) * tileH + HalfTile;

    public Cell? GetCell(float x, float y) => GetCellAB(IndexA(x), IndexB(y));

    public Cell? GetCellMN(int m, int n) => GetCellAB(m - pathManager.m1, n - pathManager.n1);

    public bool OutOfBounds(int m, int n) => GetCellMN(m, n) is null;

    /// <summary>A loose test: a point up to a cell beyond the far sides counts as inside.</summary>
    public bool OutOfBounds(float x, float y) =>
        LooselyOutside((x - pathManager.x1) / tileW, (y - pathManager.y1) / tileH);

    /// <summary>The same loose test, of indices (a, b).</summary>
    public bool OutOfBounds(GridPoint p) => LooselyOutside(p.X, p.Y);

    /// <summary>Whether the cell is there, is not leaving, and has nothing in the way.</summary>
    public bool IsWalkable(int m, int n) => GetCellMN(m, n) is { walkable: true, IsStanding: true };

    /// <summary>Also true of a cell that is leaving or has left.</summary>
    public bool IsWalkableLax(int m, int n) => GetCellMN(m, n) is { walkable: true };

    public bool IsWalkableXY(float x, float y) => IsWalkable(IndexM(x), IndexN(y));

    public bool IsOobOrNotWalkable(int m, int n) => !IsWalkable(m, n);

    public bool IsOobOrNotWalkableLax(int m, int n) => !IsWalkableLax(m, n);

    public bool IsNotWalkable(Cell c) => !c.walkable || !c.IsStanding;

    public bool CellHasWallOrGapNeighbor(int m, int n)
    {
        for (int dm = -1; dm <= 1; dm++)
        {
            for (int dn = -1; dn <= 1; dn++)
            {
                if ((dm != 0 || dn != 0) && !IsWalkable(m + dm, n + dn))
                    return true;
            }
        }
        return false;
    }

    /// <summary>Ground that is still flying in, or already leaving, counts as a gap.</summary>
    public bool IsGap(float x, float y) => GetCell(x, y) is not { transitionState: CellState.idle, haveGround: true };

    public bool IsHittable(float x, float y) => GetCell(x, y) is { transitionState: CellState.idle, hittable: true };

    /// <summary>Whether the wizard or a mob is near the cell with this corner.</summary>
    public bool UnitsNearCell(float x, float y)
    {
        if (ImportantUnitsNearCell(x, y))
            return true;
        foreach (var mob in mobManager.aliveMobs)
        {
            if (IsNearCell(mob.x, mob.y, x, y))
                return true;
        }
        return false;
    }

    /// <summary>Whether the wizard is near the cell with this corner.</summary>
    public bool ImportantUnitsNearCell(float x, float y) =>
        IsNearCell(wizardStatusManager.x, wizardStatusManager.y, x, y);

    private static bool IsNearCell(float x, float y, float cornerX, float cornerY) =>
        Phys.QuickWithinDist2(x, y, cornerX + HalfTile, cornerY + HalfTile, NearCellSquared);

    private Cell? GetCellAB(int column, int row)
    {
        var cells = pathManager.cells;
        return (uint)column < (uint)cells.Count && (uint)row < (uint)cells[column].Count ? cells[column][row] : null;
    }

    private bool LooselyOutside(float column, float row) =>
        column < 0 || row < 0 || column > pathManager.gridW + 1 || row > pathManager.gridH + 1;
}
