using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies.Spawning;
using LumarOrrivane.World.Cells;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Run.Locations;

// Putting stations, the bell and mobs on the strip.
public partial class Location
{
    /// <summary>Lets <see cref="SummonBell"/> draw the bell's row, and clear the ground around it.</summary>
    public const int AnyRow = -1;

    private const int StationDraws = 100;
    private const int BellClearingLines = 4;

    /// <summary>How far a mob may arrive from the middle of its cell, along each axis.</summary>
    private const double Scatter = 0.25;

    private const int JitterMilliseconds = 100;

    /// <summary>Puts a station on a free cell at the strip's far end.</summary>
    public void SummonStation(TileBaseType? station)
    {
        if (station is null)
            return;
        if (station == tileDB.stationMap)
            mapManager.canOpenMap = true;
        (DrawStationCell() ?? FindStationCell())?.AddAboveGround(station);
    }

    /// <summary>Writes the bell into the second and third upcoming lines, at rows nn and nn + 1.</summary>
    public void SummonBell(int nn)
    {
        var lines = pathManager.upcomingCells;
        if (lines.Count <= BellClearingLines)
            locationManager.currentLocation.GeneratePath();

        // The row is drawn even when one is given: the stream moves on either way.
        int first = lines[0].FindIndex(HasGround);
        int last = lines[0].FindLastIndex(HasGround);
        Rand.SetStream(Rand.Stream.zones);
        int drawn = Math.Clamp(Rand.NextInclusive(first, last), 0, pathManager.gridH - 2);
        var ground = last < 0 ? tileDB.crystalGround1 : lines[0][last].ground!;
        if (nn == AnyRow)
        {
            nn = drawn;
            ClearGroundAround(nn, ground);
        }

        // Nothing is built over a pit, and without its bell a zone cannot be finished.
        foreach (
            var plan in (ReadOnlySpan<TileBlueprint>)[lines[1][nn], lines[1][nn + 1], lines[2][nn], lines[2][nn + 1]]
        )
            plan.ground ??= ground;

        lines[1][nn].aboveGround = tileDB.bell2x2;
        lines[1][nn + 1].aboveGround = lines[2][nn].aboveGround = lines[2][nn + 1].aboveGround = tileDB.fakeWall;
    }

    /// <summary>A fight counts on every one of its mobs, so there is a cell even when none is fit to stand on.</summary>
    protected Cell AnyArenaCell() => terrainUtility.RandomGroundCellGate() ?? pathManager.cells.peek.middle;

    /// <summary>Queues a mob to arrive at about that world time, on that cell or else anywhere in the arena.</summary>
    protected void QueueSpawn(SpawnInfo spawn, Cell? cell, long time)
    {
        cell ??= AnyArenaCell();
        spawn.x = cell.centerX + (float)Rand.Next(-Scatter, Scatter);
        spawn.y = cell.centerY + (float)Rand.Next(-Scatter, Scatter);
        spawn.spawnTimestamp = time + Rand.Next(-JitterMilliseconds, JitterMilliseconds);
        mobManager.PrespawnMob(spawn);
    }

    protected static void ClearAboveGround(TileBlueprint plan)
    {
        plan.aboveGround = null;
        plan.destructible = plan.obstacle = false;
    }

    private static bool HasGround(TileBlueprint plan) => plan.ground is not null;

    private static bool IsFree(Cell cell) => cell.walkable && !cell.haveAboveGround;

    /// <summary>Tries the last two lines in turn.</summary>
    private Cell? DrawStationCell()
    {
        var lines = pathManager.cells;
        for (int draw = 0; draw < StationDraws && lines.Count >= 2; draw++)
        {
            var cell = (draw % 2 == 0 ? lines.peek : lines.peek1).random;
            if (IsFree(cell))
                return cell;
        }
        return null;
    }

    private Cell? FindStationCell() => pathManager.cells.SelectMany(line => line).LastOrDefault(IsFree);

    private void ClearGroundAround(int bellRow, TileBaseType filler)
    {
        int lastRow = Math.Min(bellRow + 2, pathManager.gridH - 2);
        foreach (var line in pathManager.upcomingCells.Take(BellClearingLines))
        {
            for (int row = Math.Max(bellRow - 1, 0); row <= lastRow; row++)
            {
                line[row].ground ??= filler;
                ClearAboveGround(line[row]);
            }
        }
    }
}
