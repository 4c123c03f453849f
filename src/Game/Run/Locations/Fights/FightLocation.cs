using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Spawning;
using LumarOrrivane.State;
using LumarOrrivane.World.Cells;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Run.Locations.Fights;

/// <summary>What the combat zone and the boss's zone share: groups of mobs, extra obstacles and a wall at the end.</summary>
public abstract class FightLocation : Location
{
    /// <summary>How far a mob may arrive from the middle of its cell, along each axis.</summary>
    private const double Scatter = 0.25;

    private const int JitterMilliseconds = 100;
    private const float ObstacleChancePerTrinket = 0.1f;

    protected SpawnInfo NewSpawn(ID kind, int level, MobArchetype archetype) =>
        SpawnInfo.Take(j, mobDB.mobDefs[kind], level, archetype);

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

    /// <summary>Scatters the extra obstacles of Obstructive Zones over the first rows of a planned line.</summary>
    protected void Obstruct(MyList<TileBlueprint> line, int rows)
    {
        var trinket = trinketDB.TraitDestroyTerrain_ObstructiveZones;
        for (int row = 0; row < rows; row++)
        {
            if (!IsOpen(line[row]) || !Rand.Bool(ObstacleChancePerTrinket * trinket.count))
                continue;
            line[row].aboveGround = runManager.currentBiomeInfo.aboveGroundRandom.get;
            line[row].obstacle = true;
            trinket.triggerFlag = true;
        }
    }

    /// <summary>Breaks whatever stands on the newest line, so that the path can go on.</summary>
    protected void OpenTheWayAhead()
    {
        foreach (var cell in pathManager.cells.peek)
            cell.DestroyAboveGround(true);
    }

    protected static bool IsOpen(TileBlueprint plan) => plan.ground is not null && plan.aboveGround is null;
}
