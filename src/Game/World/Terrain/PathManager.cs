using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.World.Cells;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.World.Terrain;

/// <summary>
/// The strip: columns of twelve cells that are summoned at its far end and dismissed at its near end, at the pace that
/// the current location sets. A "row" in the names of its members is one such column.
/// </summary>
public sealed partial class PathManager : JCore
{
    public const int maxLength = 15;
    public const int gateLength = 15;

    /// <summary>Set when a cell lands, so that the routes are rebuilt once a frame at most.</summary>
    public static bool clearPaths;

    /// <summary>Every kept cell, whatever its state.</summary>
    public readonly HashSet<Cell> cellList = [];

    /// <summary>The kept columns, oldest first. Column m is entry m - <see cref="m1"/>.</summary>
    public readonly MyList<MyList<Cell>> cells = new();

    public readonly MyList<Cell> cellsEntering = new();
    public readonly MyList<Cell> cellsIdle = new();
    public readonly MyList<Cell> cellsLeaving = new();

    /// <summary>The walkable cells of the column that finished landing last.</summary>
    public readonly MyList<Cell> lastFullRow = new();

    /// <summary>The cells in a column.</summary>
    public readonly int gridH = WorldConstants.pathH,
        pathH = WorldConstants.pathH;

    /// <summary>The oldest kept column.</summary>
    public int m1;

    /// <summary>The entry of <see cref="cells"/> that is the oldest column still standing.</summary>
    public int nextRowToDismiss;

    /// <summary>The first row. The strip never moves sideways.</summary>
    public int n1 => 0;

    /// <summary>The corner of the oldest kept column.</summary>
    public float x1 => m1 * WorldConstants.tileW;

    /// <inheritdoc cref="x1"/>
    public float y1 => 0;

    /// <summary>How many columns are kept, dismissed ones included.</summary>
    public int gridW => cells.Count;

    /// <summary>How many columns are standing.</summary>
    public int remainingPathW => gridW - nextRowToDismiss;

    public override void Init()
    {
        Register(MasterEvent.FreeMemory);
        BlobShadow.GroundHeight = (x, y) => terrainUtility.StandingHeight(x, y);
    }

    public override void BeginNewRun() => FreeMemory();

    public override void FreeMemory()
    {
        cellsEntering.Clear();
        cellsIdle.Clear();
        cellsLeaving.Clear();
        lastFullRow.Clear();
        b.lumarLine.Node.Active = false;
        while (cells.Count > 0)
            FreeColumn(cells.Pull());
        ClearUpcoming();
        nextRowToDismiss = 0;
        m1 = 0;
    }

    /// <summary>Called by the current location, each frame.</summary>
    public override void Update()
    {
        clearPaths = false;
        WorldConstants.Update();
        FrictionManager.Update();
        if (gridW == 0)
            return;

        for (int i = cellsEntering.Count - 1; i >= 0; i--)
            cellsEntering[i].EnteringUpdate();
        UpdateAboveGround(cellsIdle);
        UpdateAboveGround(cellsEntering);
        for (int i = cellsLeaving.Count - 1; i >= 0; i--)
            cellsLeaving[i].LeavingUpdate();

        if (gridW > 0 && cells.first.TrueForAll(static cell => cell.transitionState == CellState.left))
            LastCellInRowDismissed();
        UpdateLumarLine();
        if (clearPaths)
            aStar.ClearPaths();
    }

    /// <summary>Runs the tiles that stand on these cells. A tile may remove itself, or change the strip.</summary>
    public void UpdateAboveGround(MyList<Cell> list)
    {
        for (int i = list.Count - 1; i >= 0; i = Math.Min(i, list.Count) - 1)
        {
            var cell = list[i];
            for (int k = 0; k < cell.aboveGround.Count; k++)
            {
                var tile = cell.aboveGround[k];
                if (k == 0 && tile.behavior.seeThrough && !cell.destructible)
                    tile.SeeThroughUpdate();
                tile.behavior.update?.Invoke(tile);
            }
        }
    }

    public void ConfigureForDeathSequence()
    {
        foreach (var cell in cellList)
            cell.ConfigureForDeathSequence();
    }

    public void DeathSequenceUpdate()
    {
        UpdateAboveGround(cellsIdle);
        UpdateAboveGround(cellsEntering);
        foreach (var cell in cellList)
            cell.DeathSequenceUpdate();
    }

    public void SetTerrainColor(Color c)
    {
        foreach (var cell in cellList)
            cell.SetColor(c);
    }

    /// <summary>Null outside the strip.</summary>
    public Cell? CellSafe(int m, int n) => terrainUtility.OutOfBounds(m, n) ? null : CellUnsafe(m, n);

    public Cell CellUnsafe(int m, int n) => cells[m - m1][n];

    /// <summary>Any kept cell, gaps included. The strip must have a column.</summary>
    public Cell RandomCell() => cells.random.random;

    private void LastCellInRowDismissed()
    {
        // A column of nothing but gaps goes without ever having been dismissed.
        nextRowToDismiss = Math.Max(nextRowToDismiss - 1, 0);
        FreeColumn(cells.Pull());
        m1++;
    }

    private void FreeColumn(MyList<Cell> column)
    {
        foreach (var cell in column)
        {
            cellList.Remove(cell);
            cell.Free();
        }
        column.Clear();
        MyPool<MyList<Cell>>.DeSpawn(column);
    }
}
