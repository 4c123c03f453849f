using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies.Spawning;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.Wizards;
using LumarOrrivane.Wizards.Hotbar;

namespace LumarOrrivane.Enemies;

/// <summary>Keeps the queued and the live mobs, and runs them each frame, after the spells.</summary>
public sealed class MobManager : JCore
{
    /// <summary>Queued mobs wait while this many live.</summary>
    public const int MostMobs = 250;

    private const long InertiaMilliseconds = 3000;
    private const float InertiaPerStack = 0.25f;

    /// <summary>How far attack timers run down in this frame.</summary>
    public static float mobCooldownAdvance = 1;

    public readonly MyList<SpawnInfo> spawnList = new();

    /// <summary>In the order in which they spawned.</summary>
    public readonly MyList<Mob> aliveMobs = new(MostMobs);

    /// <summary>The mobs that spells, aim and pushes see; shuffled every frame.</summary>
    public readonly MyList<Mob> hittableMobs = new(MostMobs);

    /// <summary>Changes to <see cref="hittableMobs"/>, held back so that it never changes under a loop.</summary>
    public readonly MyList<Mob> toMakeHittable = new(MostMobs),
        toMakeUnhittable = new();

    public override void Init()
    {
        Register(MasterEvent.BeginNewRun);
        Register(MasterEvent.FreeMemory);
        FreeMemoryOnEnterChronozone();
        Register(MasterEvent.UpdateMobs);
    }

    public override void BeginNewRun() => FreeMemory();

    /// <summary>Removes every mob at once, without deaths.</summary>
    public override void FreeMemory()
    {
        foreach (Mob mob in aliveMobs)
            Release(mob);
        foreach (SpawnInfo queued in spawnList)
            MyPool<SpawnInfo>.DeSpawn(queued);
        spawnList.Clear();
        aliveMobs.Clear();
        hittableMobs.Clear();
        toMakeHittable.Clear();
        toMakeUnhittable.Clear();
    }

    // A hook may add mobs, which wait for the next frame, or end the zone and so empty the list.
    public override void Update()
    {
        if (pathManager.gridW == 0)
            return;

        for (int i = 0, count = aliveMobs.Count; i < Math.Min(count, aliveMobs.Count); i++)
            aliveMobs[i].ApplyDamage();
        mobCooldownAdvance = CooldownAdvance();
        SpawnDueMobs();
        RemoveDeadMobs();

        for (int i = 0, count = aliveMobs.Count; i < Math.Min(count, aliveMobs.Count); i++)
            aliveMobs[i].mobDef.MovementUpdate(aliveMobs[i]);
        foreach (Mob mob in hittableMobs)
            pushPull.PushFromOthers(mob);
        pushPull.PushAllAwayFromPlayerGravitational(MyTime.worldDeltaTime);
        for (int i = 0, count = aliveMobs.Count; i < Math.Min(count, aliveMobs.Count); i++)
            aliveMobs[i].mobDef.Update2(aliveMobs[i]);

        targeter.SortMobs();
    }

    /// <summary>Queues a mob. The ground is marked at the record's time, and the mob follows a second later.</summary>
    public void PrespawnMob(SpawnInfo spawnInfo)
    {
        spawnList.Add(spawnInfo);
        spawnInfo.spawnTimestamp += MobAppearanceFX.LeadMilliseconds;
        long extraDelay = (long)(bonusManager.extraSpawnDelay.value0 * 1000);
        b.enemyAppearanceFX.Spawn().MyStart(j, spawnInfo, extraDelay);
        spawnInfo.spawnTimestamp += extraDelay;
    }

    /// <summary>Drops the dead from both lists, and carries out the requested changes to the hittable one.</summary>
    public void RemoveDeadMobs()
    {
        // One that another's death has just killed stays a frame longer, to die properly and drop its loot.
        int kept = 0;
        for (int i = 0; i < aliveMobs.Count; i++)
        {
            if (aliveMobs[i].dead && !aliveMobs[i].IsDying)
                Release(aliveMobs[i]);
            else
                aliveMobs[kept++] = aliveMobs[i];
        }
        aliveMobs.RemoveRange(kept, aliveMobs.Count - kept);
        hittableMobs.RemoveAll(static mob => mob.dead);

        foreach (Mob mob in toMakeUnhittable)
            hittableMobs.Remove(mob);
        foreach (Mob mob in toMakeHittable)
        {
            if (mob.alive)
                hittableMobs.AddExclusive(mob);
        }
        toMakeUnhittable.Clear();
        toMakeHittable.Clear();
    }

    /// <summary>Gives each mob its own moment to vanish after the wizard's death.</summary>
    public void PrepForFadeOut()
    {
        foreach (Mob mob in aliveMobs)
            (mob.fadeInTimer, mob.fadeOutDuration) = (Rand.Range(-0.5f, 0), Rand.Range(0.5f, 1));
    }

    /// <param name="timer">Seconds since the wizard died.</param>
    public void FadeOutAll(float timer)
    {
        foreach (Mob mob in aliveMobs)
        {
            if (mob.IsBossPart)
                continue;
            float alpha = Mathm.Clamp01(1 - (mob.fadeInTimer + timer) / mob.fadeOutDuration);
            mob.spriteRenderer.Color = Color.White.WithAlpha(alpha);
            mob.fx.Alpha = alpha;

            // Neither may bring the mob back into view.
            (mob.red, mob.fadeState) = (false, Mob.NotFading);
        }
    }

    private static void Release(Mob mob)
    {
        MyPool<SpawnInfo>.DeSpawn(mob.spawnInfo);
        mob.Despawn();
    }

    private float CooldownAdvance()
    {
        float advance = MyTime.worldDeltaTime * DifficultyConfiguration.bonusEnemyCooldown;
        bool justCast = MyTime.currentTimeWorld < HotbarSpellCaster.lastCastAtAny + InertiaMilliseconds;
        return justCast ? advance / (1 + InertiaPerStack * trinketDB.TraitChainCast_InertiasToll.count) : advance;
    }

    private void SpawnDueMobs()
    {
        if (WizardStatusManager.dead)
            return;
        for (int i = spawnList.Count - 1; i >= 0 && aliveMobs.Count < MostMobs; i--)
        {
            if (MyTime.currentTimeWorld >= spawnList[i].spawnTimestamp)
                MobFactory.SpawnMob(spawnList.RemoveIndex(i), j);
        }
    }
}
