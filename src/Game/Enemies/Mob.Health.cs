using LumarOrrivane.Build.Trinkets.Flasks;
using LumarOrrivane.Build.Trinkets.MonoSpell;
using LumarOrrivane.Casting;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.Wizards;
using LumarOrrivane.Wizards.Hotbar;

namespace LumarOrrivane.Enemies;

// Damage and death. Hits only add up during a frame; the mob manager applies them together.
public sealed partial class Mob
{
    /// <summary>Where a dead body waits, out of sight, to go back to its pool.</summary>
    private const float OutOfSight = -99;

    /// <summary>The mob that <see cref="MasterEvent.MobDied"/> is about.</summary>
    public static Mob justDied = null!;

    /// <summary>The spell objects that track this mob.</summary>
    public readonly MyList<SpellObject> watchers = new();

    public double hp,
        maxHp;

    /// <summary>Damage taken but not yet applied.</summary>
    public double cachedDamage;

    /// <summary>Set by the lethal hit itself, so that later hits of the frame pass the mob by.</summary>
    public bool dead;

    /// <summary>It is to die without reward.</summary>
    public bool instakill;

    /// <summary>The world time after which it dies by itself. Final bosses pay it no heed.</summary>
    public long dieAt;

    public HotbarSpellCaster? lastDealtDamageBy;

    /// <summary>The stacks of these tags on the cast that killed it.</summary>
    public int vampiricStacks,
        alchemicStacks,
        nitricStacks;

    public bool useChunks;
    public Action<MobChunk> deathStyle = MobChunk.Standard;

    public bool alive => !dead;

    /// <summary>It has taken a lethal hit, but <see cref="Die"/> has yet to run.</summary>
    public bool IsDying => dead && entityID >= 0 && cachedDamage > 0;

    /// <summary>Hits should come through <see cref="MobDef.OnTakeDamage"/>, where a kind can have its say.</summary>
    public void TakeDamage(double damage, SpellDef? spell)
    {
        if (dead || damage <= 0 || WizardStatusManager.dead)
            return;
        cachedDamage += damage;
        if (hp > cachedDamage)
            return;

        TraitMonoSpell_DeadlockMulticast.trigger = true;
        deathStyle = spell?.deathStyle ?? MobChunk.Standard;
        dead = true;
        if (lastDealtDamageBy is { } slot)
        {
            slot.spell.killCounter++;
            slot.spell.totalKills++;
        }
    }

    public void ApplyDamage()
    {
        if (dead && entityID < 0)
            return;
        if (instakill)
        {
            Die(reward: false);
            return;
        }

        double pending = MyTime.currentTimeWorld > dieAt && !mobDef.IsFinalBoss ? maxHp : cachedDamage;
        if (pending == 0)
            return;
        hp -= pending;
        if (hp <= 0 || dead)
        {
            TraitFlasks_UnbreakableFlask.ready = true;
            Die(reward: true);
        }
        else
        {
            mobDef.SetRedColor(this);
        }
        cachedDamage = 0;
    }

    public void Die(bool reward)
    {
        entityID = -1;
        miscValues.runTotalKills++;
        mobDef.StandardDeathFX();
        WizardStatusManager.timeSinceLastKill = 0;
        (hp, dead) = (0, true);

        for (int i = 0, count = watchers.Count; i < count && i < watchers.Count; i++)
        {
            // Objects are pooled: one that was cleared away may have come back as something else.
            if (watchers[i].target == this)
                watchers[i].spellDef.TargetDied(watchers[i], this);
        }
        mobDef.OnDeath(this);
        if (useChunks)
            MobChunk.CreateChunks(this, deathStyle);
        z = OutOfSight;

        justDied = this;
        EventManager.Trigger(MasterEvent.MobDied);
        if (boss)
            EventManager.Trigger(MasterEvent.BossDied);
        if (reward)
        {
            mobDef.totalKilled++;
            dropsManager.MobDied(this);
        }
    }

    /// <summary>Dooms a mob that has no ground under it. It may come back on a later line.</summary>
    public void FellOffPath()
    {
        // Several checks may notice the same fall.
        if (instakill)
            return;
        instakill = true;
        achievementManager.AchieveNoEnemyFallDeathRun = false;
        if (Rand.Bool(DifficultyConfiguration.enemyRespawnChance))
            mobSpawner.RegisterRespawn(spawnInfo);
    }

    public void AddHpPercent(float v) => hp = Math.Min(hp + maxHp * v, maxHp);
}
