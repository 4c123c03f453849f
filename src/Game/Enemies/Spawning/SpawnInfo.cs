using LumarOrrivane.Core;
using LumarOrrivane.Core.Collections;

namespace LumarOrrivane.Enemies.Spawning;

/// <summary>The pooled record of one enemy, from when it is queued until it is removed.</summary>
public sealed class SpawnInfo
{
    /// <summary>The world time at which the mob is due.</summary>
    public long spawnTimestamp;

    public MobDef mobDef = null!;
    public MobArchetype archetype;
    public int level;

    /// <summary>Health and damage before the kind's and the archetype's factors.</summary>
    public double hpScale,
        damageScale;

    public float x,
        y;

    /// <summary>A record from the pool, with the level's strength. The caller sets its place and time.</summary>
    public static SpawnInfo Take(J j, MobDef kind, int level, MobArchetype archetype = MobArchetype.normal)
    {
        SpawnInfo info = MyPool<SpawnInfo>.Spawn() ?? new SpawnInfo();
        (info.mobDef, info.level, info.archetype) = (kind, level, archetype);
        (info.hpScale, info.damageScale) = (j.balanceManager.MobHP(level), j.balanceManager.MobDamage(level));
        return info;
    }
}
