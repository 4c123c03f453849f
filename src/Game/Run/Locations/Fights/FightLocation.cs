using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Spawning;
using LumarOrrivane.State;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Run.Locations.Fights;

/// <summary>What the combat zone and the boss's zone share: groups of mobs, extra obstacles and a wall at the end.</summary>
public abstract class FightLocation : Location
{
    private const float ObstacleChancePerTrinket = 0.1f;

    protected SpawnInfo NewSpawn(ID kind, int level, MobArchetype archetype) =>
        SpawnInfo.Take(j, mobDB.mobDefs[kind], level, archetype);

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
