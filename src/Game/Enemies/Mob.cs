using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Enemies.Spawning;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Run.Locations.Fights;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Enemies;

/// <summary>
/// One live enemy, pooled. It holds all of the enemy's state; its behaviour is that of its <see cref="MobDef"/>.
/// </summary>
public sealed partial class Mob : HostilePhysEntity
{
    private const float EliteSize = 1.15f;
    private const float GuardianSize = 1.3f;
    private const float RadiusPerSize = 0.016f;

    /// <summary>Any wider and a mob would not fit between two walls.</summary>
    private const float LargestRadius = 0.45f;

    // Mobs that are left alive for long grow faster.
    private const float ImpatienceStartSeconds = 3;
    private const float ImpatienceRampSeconds = 15;
    private const float ImpatienceBoost = 0.4f;

    // In world units.
    private const float IconScatter = 0.1f;
    private const float IconLift = 0.1f;

    public static int entityIDCounter;

    public MobDef mobDef = null!;
    public MobArchetype archetype;

    /// <summary>The record that the mob was made from. It goes back to its pool with the mob.</summary>
    public SpawnInfo spawnInfo = null!;

    /// <summary>Tells this life of the pooled object from its others; -1 once it has died.</summary>
    public int entityID;

    public int level;
    public float sizeScale;

    /// <summary>What its blows and shots deal.</summary>
    public double damage;

    /// <summary>In units a second, now and at spawn.</summary>
    public float moveSpeed,
        startingVel;

    public float movementSpeedMultiplier;

    /// <summary>How hard it pushes its neighbours, and how firmly it stands against them.</summary>
    public float massOthers,
        massSelf;

    /// <summary>In radians. Kept up to date only while the mob is hittable.</summary>
    public float angleToPlayer;
    public float dist2ToPlayer;

    /// <summary>The direction in which it looks and walks, in degrees.</summary>
    public float facingAngle;

    /// <summary>True until it first touches the ground.</summary>
    public bool fallingIn;

    /// <summary>A melee mob's path to the wizard is longer than one step.</summary>
    public bool farAway;

    public float timeAlive;

    /// <summary>The world time until which it is stunned.</summary>
    public long stunRelease;

    public bool abilityActive;
    public MobAbilityState abilityState;

    /// <summary>Seconds until the next attack may start.</summary>
    public float abilityTimer;
    public float movementSkillTimer;

    /// <summary>What the running attack has done already.</summary>
    public bool hitPlayer,
        playedHitSound;

    // Scratch slots, to which each kind gives its own meaning.
    public float timer,
        fval1,
        fval2;
    public int int1,
        int2;
    public bool flag2;
    public long timestamp;

    public bool elite => archetype == MobArchetype.elite;

    public bool boss => archetype == MobArchetype.boss;

    /// <summary>One of the invisible hitboxes at a final boss's sides.</summary>
    public bool IsBossPart => mobDef.IsFinalBoss && int1 == 1;

    public bool IsStunned => MyTime.currentTimeWorld < stunRelease;

    public float moveSpeedBoost =>
        movementSpeedMultiplier
        * (1 + ImpatienceBoost * Mathm.Clamp01((timeAlive - ImpatienceStartSeconds) / ImpatienceRampSeconds));

    /// <summary>Begins a new life. The mob drops in from above, and cannot be hit until it lands.</summary>
    public void Setup(SpawnInfo si2)
    {
        spawnInfo = si2;
        (mobDef, archetype, level) = (si2.mobDef, si2.archetype, si2.level);
        entityID = entityIDCounter++;
        WildsLocation.totalMobs++;

        ForgetLastLife();
        PlaceAbove(si2.x, si2.y);
        TakeStrength(si2);
        abilityTimer = DifficultyConfiguration.enemyInitialAttackDelay + Rand.Range(mobDef.attackCooldown);
        facingAngle = phys.AngleToPlayerDegForMob(this);
        Dress();
        mobDef.SetupMob(this);
        BeginEntrance();
    }

    /// <summary>Takes effect when the live list is next tidied.</summary>
    public void MakeHittable() => mobManager.toMakeHittable.AddExclusive(this);

    /// <inheritdoc cref="MakeHittable"/>
    public void MakeUnHittable() => mobManager.toMakeUnhittable.AddExclusive(this);

    public override void EntityHitWall(int m2, int n2) => mobDef.HitWall(this, m2, n2);

    /// <summary>Where floating icons start: a little above the mob, scattered so that several do not stack.</summary>
    public Vector3 ScreenPosition() =>
        CoordinateLogic.WorldToScreen3(Node.Position + Rand.PointInBall() * IconScatter + new Vector3(0, IconLift, 0));

    public void GainSpeed(float v, float cap) => moveSpeed = Math.Min(moveSpeed + startingVel * v, startingVel * cap);

    private void ForgetLastLife()
    {
        vampiricStacks = alchemicStacks = nitricStacks = int1 = 0;
        dead = instakill = red = hitPlayer = abilityActive = useAbilityFrames = farAway = false;
        timeAlive = movementSkillTimer = 0;
        movementSpeedMultiplier = 1;
        stunRelease = 0;
        dieAt = long.MaxValue;
        cachedDamage = 0;
        lastDealtDamageBy = null;
        deathStyle = MobChunk.Standard;
        useChunks = true;
        watchers.Clear();
    }

    private void PlaceAbove(float groundX, float groundY)
    {
        gravityScale = 1;
        surface = Surface.BasicGound;
        surfaceOffset = mobDef.surfaceOffset;
        clipOffset = new Vector3(Rand.Range(1f), Rand.Range(1f), Rand.Range(1f)) * 0.001f;
        (x, y) = (groundX, groundY);
        z = terrainUtility.TerrainHeight(x, y) + Rand.Range(1f, 1.5f) + surfaceOffset;
        xVel = yVel = zVel = xVelMomentum = yVelMomentum = 0;
        fallingIn = true;
        RefreshCell();
        Node.SetPosition(x, z, y);
    }

    private void TakeStrength(SpawnInfo info)
    {
        hp = boss ? info.hpScale : info.hpScale * mobDef.hpScale * Rand.Range(0.9f, 1.1f);
        damage = info.damageScale * mobDef.damageScale;
        (massOthers, massSelf, sizeScale) = (mobDef.massOthers, mobDef.massSelf, 1);
        moveSpeed = mobDef.velScale * 2 * Rand.Range(0.9f, 1.1f) * DifficultyConfiguration.bonusEnemySpeed;
        if (mobDef.meleeAttack)
            moveSpeed *= DifficultyConfiguration.bonusEnemyMeleeSpeed;

        if (elite)
            BecomeElite();
        else if (boss)
            BecomeGuardian();

        (maxHp, startingVel) = (hp, moveSpeed);
        radius = Math.Min(mobDef.visibleScale * RadiusPerSize * mobDef.physSizeScale * sizeScale, LargestRadius);
    }

    private void BecomeElite()
    {
        hp *= 2;
        damage *= 2 * DifficultyConfiguration.eliteDamage;
        moveSpeed *= DifficultyConfiguration.eliteSpeed;
        sizeScale *= EliteSize;
    }

    private void BecomeGuardian()
    {
        hp *= 10;
        damage *= 4;
        moveSpeed *= 0.75f;
        massOthers *= 4;
        massSelf *= 10;
        sizeScale *= GuardianSize;
    }

    /// <summary>Gives it momentum towards a point, the less the heavier it is; none if it is there already.</summary>
    public void TugTowards(Vector2 point, float impulse)
    {
        var offset = point - new Vector2(x, y);
        float distance = offset.Length();
        if (distance == 0)
            return;

        var gain = offset / distance * (impulse / massSelf);
        xVelMomentum += gain.X;
        yVelMomentum += gain.Y;
    }
}
