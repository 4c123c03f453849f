/*
 * Runs Dijkstra's search outwards from the player's cell, pricing danger and breakable obstacles
 * as extra cells of walking. Survey has to come first: it rebuilds the danger map, then the
 * cheapest cost and the previous cell for each cell it finds, and the path queries only read those
 * tables. They describe the moment of the survey, so survey again once the player, mobs or shots
 * have moved. A change to Frustration likewise tells only from the next survey on.
 */
using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Core;
using LumarOrrivane.Enemies;
using LumarOrrivane.World.Cells;
using LumarOrrivane.World.Physics;
using LumarOrrivane.World.Terrain;

namespace LumarOrrivane.Playtest.Scripted;

/// <summary>The wizard's ways over the strip as it stands: round danger, and through obstacles where that is shorter.</summary>
public sealed class Pathfinder
{
    // Costs, in cells walked.
    private const float BreakingThrough = 8;
    private const float OnTopOfMob = 9;
    private const float InLineOfFire = 7;
    private const float AboutToFall = 12;

    private const float MobRange = 2.4f;
    private const float ShotRange = 1.1f;
    private const float ShotLookAheadSeconds = 0.4f;

    /// <summary>
    /// The start has a null From, which is what ends the walk back in FirstStepTo.
    /// </summary>
    private readonly Dictionary<Cell, (float Cost, Cell? From)> ways = [];
    private readonly Dictionary<Cell, float> dangers = [];
    private readonly PriorityQueue<Cell, float> frontier = new();

    /// <summary>Added to the cost of an obstacle, for spells that turn out to be poor at breaking them.</summary>
    public float Frustration { get; set; }

    /// <summary>Every cell that can be got to, or at least walked into.</summary>
    public IEnumerable<Cell> Reachable => ways.Keys;

    public static Vector2 Centre(Cell cell) => new(cell.centerX, cell.centerY);

    public static Vector2 Place(PhysEntity body) => new(body.x, body.y);

    /// <summary>
    /// Throws for a cell that the last survey did not find, so take cells from Reachable.
    /// </summary>
    public float CostTo(Cell cell) => ways[cell].Cost;

    public float DangerAt(Cell cell) => dangers.GetValueOrDefault(cell);

    /// <summary>The cell to enter next on the way to a goal; the goal itself once the wizard is on it.</summary>
    public Cell FirstStepTo(Cell goal)
    {
        // Stops one cell short of the start. On the path start, A, B, the goal B steps back to A,
        // and A stays because its From is the start.
        while (ways[goal].From is { } previous && ways[previous].From is not null)
            goal = previous;
        return goal;
    }

    public void Survey(J j)
    {
        ways.Clear();
        MapDangers(j);
        // With no cell under the player, ways stays empty, and so does Reachable.
        if (j.terrainUtility.GetCell(j.b.player.x, j.b.player.y) is not { } start)
            return;

        ways[start] = (0, null);
        frontier.Enqueue(start, 0);
        while (frontier.TryDequeue(out Cell? cell, out float cost))
        {
            // A cell is queued again whenever a cheaper way turns up, so dearer entries left
            // behind are skipped here. Indestructible obstacles keep their entry in ways, but no
            // path leads on through them.
            if (cost <= ways[cell].Cost && (cell == start || cell.walkable || !cell.indestructible))
                Spread(j.terrainUtility, cell, cost);
        }
    }

    private void Spread(TerrainUtility terrain, Cell from, float cost)
    {
        for (int dm = -1; dm <= 1; dm++)
        {
            for (int dn = -1; dn <= 1; dn++)
            {
                if (terrain.GetCellMN(from.m + dm, from.n + dn) is not { IsStanding: true } to || to == from)
                    continue;
                bool diagonal = dm != 0 && dn != 0;
                // A diagonal step needs both cells beside it walkable, so paths cut no corners and
                // enter obstacles only straight on.
                if (diagonal && !(to.walkable && terrain.IsWalkable(from.m, to.n) && terrain.IsWalkable(to.m, from.n)))
                    continue;

                float total =
                    cost
                    + (diagonal ? MathF.Sqrt(2) : 1)
                    + DangerAt(to)
                    + (to.walkable ? 0 : BreakingThrough + Frustration);
                if (ways.TryGetValue(to, out var known) && known.Cost <= total)
                    continue;
                ways[to] = (total, from);
                frontier.Enqueue(to, total);
            }
        }
    }

    private void MapDangers(J j)
    {
        dangers.Clear();
        foreach (Mob mob in j.mobManager.aliveMobs)
            AddDanger(j.terrainUtility, Place(mob), MobRange, OnTopOfMob);
        foreach (SpellObject shot in j.spellManager.mobSpells)
        {
            Vector2 soon = Place(shot) + new Vector2(shot.xVel, shot.yVel) * ShotLookAheadSeconds;
            AddDanger(j.terrainUtility, Place(shot), ShotRange, InLineOfFire);
            AddDanger(j.terrainUtility, soon, ShotRange, InLineOfFire);
        }
        foreach (Cell cell in j.pathManager.cells.Skip(j.pathManager.nextRowToDismiss).Take(2).SelectMany(line => line))
            dangers[cell] = DangerAt(cell) + AboutToFall;
    }

    private void AddDanger(TerrainUtility terrain, Vector2 source, float range, float peak)
    {
        for (int m = terrain.IndexM(source.X - range); m <= terrain.IndexM(source.X + range); m++)
        {
            for (int n = terrain.IndexN(source.Y - range); n <= terrain.IndexN(source.Y + range); n++)
            {
                // Danger falls off linearly and adds up: a mob 1.2 from the centre adds 9 * (1 -
                // 1.2 / 2.4) = 4.5. The floor of 0 keeps the corners of the square from lowering
                // costs, which the search relies on.
                if (terrain.GetCellMN(m, n) is { } cell)
                    dangers[cell] =
                        DangerAt(cell) + peak * Math.Max(1 - Vector2.Distance(Centre(cell), source) / range, 0);
            }
        }
    }
}
