/*
 * Steers the wizard from cell to cell by setting the angle and speed of his entity. AutoMovement
 * finds the cell he stands in, picks a goal by movementMode, and heads for the centre of the next
 * cell on the way there: "advance" makes for the front of the grid, "pace" wanders between random
 * cells. NextStepTowards serves both to test whether a goal can be reached and to find the step,
 * and it starts from currentCell, which must be up to date. PushAwayFromMobs bends whatever angle
 * and speed the entity already has.
 */
using System.Numerics;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.Wizards;

// The wizard finding his own way. No mode of the game switches it on.
public sealed partial class WizardManager
{
    private const int PaceAttempts = 100;
    private const float MobPushRange = 0.4f;
    private const float MobPushPerUnit = 120;

    private readonly MyList<Cell> cells = new();

    public bool autoMovementEnabled;
    public Cell? currentCell,
        paceWaypoint,
        advanceWaypoint;

    /// <summary>The column for which <see cref="advanceWaypoint"/> was chosen.</summary>
    public int rowMovingTowards;

    /// <summary>The direction to the next cell of the path, of length 1 or 0.</summary>
    public Vector2 selfForce;

    /// <summary>
    /// Picks another direction from the number of attempts and the place on the grid. For direction
    /// (1, 0) at n = 3, attempts 2 gives (0, -1), 1 gives (0, 1), and any other number turns back
    /// with (-1, 0).
    /// </summary>
    public static (int X, int Y) GetFallbackTargetDirection(
        int attempts,
        (int X, int Y) targetDirection,
        int m,
        int n
    ) =>
        (targetDirection, attempts) switch
        {
            ((1 or -1, 0), 2) => (0, n < 7 ? -1 : 1),
            ((1 or -1, 0), 1) => (0, n < 7 ? 1 : -1),
            ((1 or -1, 0), _) => (-targetDirection.X, 0),
            (_, 2) => (0, targetDirection.Y == 1 ? -1 : 1),
            (_, 1) => (m > 7 ? -1 : 1, 0),
            _ => (m < 8 ? -1 : 1, 0),
        };

    public static Vector2 ComputeHostilePressure() => Vector2.Zero;

    public void AutoMovement()
    {
        selfForce = Vector2.Zero;
        currentCell = pathManager.CellSafe(entity.m, entity.n);
        // Leaves the entity's angle and speed as they were; only selfForce has been reset.
        if (movementMode == "none")
            return;

        var goal = movementMode switch
        {
            "advance" => AdvanceGoal(),
            "pace" => paceWaypoint is null || paceWaypoint == currentCell ? SetPaceWaypoint() : paceWaypoint,
            _ => null,
        };
        // A goal that is not standing is given up for a random one. A null goal does not match and
        // simply yields no step below.
        if (goal is { IsStanding: false })
            goal = SetPaceWaypoint();

        if (NextStepTowards(goal) is { walkable: true } nextCell)
        {
            var offset = new Vector2(nextCell.centerX - entity.x, nextCell.centerY - entity.y);
            // Normalising a zero vector would give NaN, so at the very centre of the cell the
            // force stays zero.
            selfForce = offset.Length() > 1e-5f ? Vector2.Normalize(offset) : Vector2.Zero;
        }

        entity.angle = Mathm.Atan2Deg(selfForce.Y, selfForce.X);
        entity.vel = walkingSpeed;
    }

    /// <summary>Picks some other cell, one that can be reached if any is found.</summary>
    public Cell? SetPaceWaypoint()
    {
        // If every attempt fails, the last cell picked is kept, even though it may be out of reach
        // or the current one.
        for (int attempt = 0; attempt < PaceAttempts; attempt++)
        {
            paceWaypoint = terrainUtility.RandomGroundCell();
            if (paceWaypoint != currentCell && NextStepTowards(paceWaypoint) is not null)
                break;
        }
        return paceWaypoint;
    }

    public void PushAwayFromMobs()
    {
        float totalWeight = entity.vel;
        var heading = Rand.Vector(entity.angle) * entity.vel;
        foreach (var mob in mobManager.hittableMobs)
        {
            float distance = Phys.Dist(entity.x, entity.y, mob.x, mob.y);
            if (distance > MobPushRange)
                continue;

            // Distances under 0.2 count as 0.2, so the weight peaks at 0.2 * 120 = 24; it is 12 at
            // a distance of 0.3 and 0 at 0.4.
            float weight = (MobPushRange - Math.Max(distance, MobPushRange / 2)) * MobPushPerUnit;
            heading += Rand.Vector(mob.angleToPlayer * Mathm.Rad2Deg) * weight;
            totalWeight += weight;
        }

        entity.angle = Mathm.Atan2Deg(heading.Y, heading.X);
        // Pushes that oppose the heading shorten it while the total weight still grows, so he
        // slows down: length 6 with weight 12 gives 36 / 12 = 3. The test avoids dividing by zero
        // when he stands still with no mob near.
        entity.vel = totalWeight > 0 ? Math.Min(walkingSpeed, heading.LengthSquared() / totalWeight) : 0;
    }

    private Cell? AdvanceGoal()
    {
        int front = pathManager.m1 + pathManager.gridW;
        // The waypoint is kept while the front stays put. Once he reaches it, a random cell takes
        // its place until the front moves.
        if (advanceWaypoint is not null && rowMovingTowards == front)
            return advanceWaypoint == currentCell ? advanceWaypoint = SetPaceWaypoint() : advanceWaypoint;

        rowMovingTowards = front;
        cells.Clear();
        advanceWaypoint = MiddleAfterAdding(pathManager.cells.peek);
        // If the first choice can't be reached, the second column is added. The list still holds
        // the first, so the new middle is taken from both together.
        if (NextStepTowards(advanceWaypoint) is null)
            advanceWaypoint = MiddleAfterAdding(pathManager.cells.peek1);
        return advanceWaypoint;
    }

    private Cell? MiddleAfterAdding(IEnumerable<Cell> column)
    {
        cells.AddRange(column.Where(cell => cell.walkable));
        return cells.Count > 0 ? cells.middle : null;
    }

    private Cell? NextStepTowards(Cell? goal)
    {
        if (currentCell is null || goal is null)
            return null;

        // The search has to run before the lookup, which reads its result from the current cell.
        // With no entry for the goal the answer is null, which callers take as unreachable.
        aStar.RequestPath(currentCell, goal);
        return currentCell.shortestPath.GetValueOrDefault(goal);
    }
}
