/*
 * Spawns a mob, lists it among the living, and loads its kind's assets before Setup applies the
 * spawn record to it.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Enemies.Spawning;

/// <summary>Turns a spawn record into a live mob.</summary>
public static class MobFactory
{
    public static Mob SpawnMob(SpawnInfo spawnInfo, J j)
    {
        Mob mob = B.instance.mob.Spawn();
        mob.j = j;
        j.mobManager.aliveMobs.Add(mob);
        MobDB.LoadMobAssets(spawnInfo.mobDef);
        mob.Setup(spawnInfo);
        return mob;
    }
}
