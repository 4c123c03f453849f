using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Terrain;

// Picking a place at random. Every rejected seeded draw moves the live stream on, so the order of draws matters.
public sealed partial class TerrainUtility
{
    /// <summary>After so many misses a picker takes the first cell that will do, or gives null if there is none.</summary>
    private const int MostDraws = 1000;
    private const int MostMinColRejections = 99;

    private readonly MyList<Cell> nearbyCells = new();

    private enum Draw
    {
        Unseeded,
        SeededColumn,
        Seeded,
    }

    /// <summary>Free ground anywhere.</summary>
    public Cell? RandomGroundCell() => Pick(0, Draw.SeededColumn, IsFreeGround);

    /// <summary>A walkable cell among the newest columns, landed or not.</summary>
    public Cell? RandomGroundCellGate() =>
        Pick(Math.Max(pathManager.gridW - PathManager.gateLength, 0), Draw.Unseeded, static cell => cell.walkable);

    /// <summary>Free ground that the wizard is not standing on.</summary>
    public Cell? RandomCellWithoutObstacle() =>
        Pick(0, Draw.Seeded, IsFreeGround, except: GetCellMN(wizardManager.entity.m, wizardManager.entity.n));

    /// <summary>Free ground from <paramref name="n"/> columns behind the wizard to the far end.</summary>
    public Cell? RandomCellInFrontOfWizardWithoutObstacle(int n)
    {
        int firstColumn = Math.Min(IndexA(wizardStatusManager.x) - n, pathManager.gridW - 1);
        return Pick(Math.Max(firstColumn, 0), Draw.Seeded, IsFreeGround);
    }

    /// <summary>Free ground among the newest <paramref name="n"/> columns, or null if the draws find none.</summary>
    public Cell? RandomCellMinCol(int n)
    {
        if (pathManager.gridW == 0)
            return null;
        int firstColumn = Math.Clamp(pathManager.gridW - n, 0, pathManager.gridW - 1);
        for (int rejected = 0; ; rejected++)
        {
            var cell = DrawCell(firstColumn, Draw.Seeded);
            if (rejected == MostMinColRejections)
                return null;
            if (IsFreeGround(cell))
                return cell;
        }
    }

    /// <summary>A walkable cell of the three by three round this one; the cell itself if there is none.</summary>
    public Cell GetCellNear(Cell c)
    {
        nearbyCells.Clear();
        for (int m = c.m - 1; m <= c.m + 1; m++)
        {
            for (int n = c.n - 1; n <= c.n + 1; n++)
            {
                if (IsWalkable(m, n))
                    nearbyCells.Add(pathManager.CellUnsafe(m, n));
            }
        }
        return nearbyCells.Count > 0 ? nearbyCells.random : c;
    }

    private static bool IsFreeGround(Cell cell) => cell is { walkable: true, transitionState: CellState.idle };

    private Cell? Pick(int firstColumn, Draw draw, Predicate<Cell> accepts, Cell? except = null)
    {
        for (int i = 0; i < MostDraws && pathManager.gridW > 0; i++)
        {
            var cell = DrawCell(firstColumn, draw);
            if (cell != except && accepts(cell))
                return cell;
        }

        for (int column = firstColumn; column < pathManager.gridW; column++)
        {
            foreach (var cell in pathManager.cells[column])
            {
                if (cell != except && accepts(cell))
                    return cell;
            }
        }
        return null;
    }

    private Cell DrawCell(int firstColumn, Draw draw)
    {
        int end = pathManager.gridW;
        var column = pathManager.cells[
            draw == Draw.Unseeded ? Rand.Range(firstColumn, end) : Rand.Next(firstColumn, end)
        ];
        return draw == Draw.Seeded ? column.randomFixed : column.random;
    }
}
