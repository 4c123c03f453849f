using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Casting;

/// <summary>
/// One pooled, live instance of a spell, an enemy shot or an effect. Its kind drives it, and gives the numbered
/// slots their meaning. Its sprite stays where it was last put: see <see cref="Place"/> and <see cref="PhysEntity.RefreshTransformPosition"/>.
/// </summary>
public sealed partial class SpellObject : PhysEntity
{
    /// <summary>The share of the cooldown below which a miss speeds a slot up no further.</summary>
    private const float MissAccelerationFloor = 0.3f;
    private const float MissAcceleration = 0.01f;

    /// <summary>Room that the hit list starts with, so that a pooled object does not allocate at its first hit.</summary>
    private const int UsualHits = 64;

    public readonly SpriteRenderer spriteRenderer = new();

    /// <summary>The object's own copy of the cast that made it.</summary>
    public readonly CastProperties castProperties = new();

    /// <summary>The mobs that the "excluding" hit tests pass over. Kinds add to it as they hit.</summary>
    public readonly MyList<Mob> hitMobs = new(UsualHits);

    public SpellDef spellDef = null!;

    /// <summary>Set to finish the object: it leaves at the end of this frame's spell phase.</summary>
    public bool done;

    /// <summary>False for augment copies and effects, which start no chain casts.</summary>
    public bool canChainCast;

    /// <summary>Of one hit, before the kind's damage factor.</summary>
    public double damage;
    public int numMobsHit;

    /// <summary>The rate of the object's own timers.</summary>
    public float timeFactor;

    /// <summary>The rate of its travel.</summary>
    public float speedFactor;

    /// <summary>1 is the kind's own size.</summary>
    public float sizeBonus;

    // In seconds. The fades advance the timer.
    public float lifetime;
    public float lifetimeTimer;

    /// <summary>Seconds between being taken and going live.</summary>
    public float delay;

    /// <summary>The world time, in milliseconds, at which a waiting object goes live.</summary>
    public long startTimestamp;

    /// <summary>False from sinking over a gap until it has climbed back.</summary>
    public bool aboveGround;

    /// <summary>The mob that the object follows, or that fired it.</summary>
    public Mob? target;

    /// <summary>The target's identity when it was set: mobs are pooled, and come back as others.</summary>
    public int mobEntityTracker;

    public SpellObject? partnerSo;

    public SpriteStack currentSpriteStack = null!;
    public int animationFrame;
    public float animationTimer;
    public float facingAngle;
    public int facingQuadrant;

    // The kind's own slots. All are clear on a newly taken object.
    public float timer1,
        timer2,
        timer3;
    public float fval1,
        fval2,
        fval3,
        fval4;
    public int intID,
        int1,
        int2;
    public bool flag1,
        flag2,
        flag3,
        flag4;
    public long timestamp;

    /// <summary>This frame's seconds on the object's own clock.</summary>
    public float Tick => MyTime.worldDeltaTime * timeFactor;

    /// <summary>Moves the object and its sprite to a ground point and a height.</summary>
    public void Place(float toX, float toY, float toZ)
    {
        (x, y, z) = (toX, toY, toZ);
        RefreshTransformPosition();
    }

    /// <summary>Sets the direction of travel, the speed and the velocity that follows from them.</summary>
    public void Head(float degrees, float speed)
    {
        (angle, vel) = (degrees, speed);
        xVel = speed * Mathm.CosDeg(degrees);
        yVel = speed * Mathm.SinDeg(degrees);
    }

    /// <summary>One frame's travel over the ground plane.</summary>
    public void Travel()
    {
        float seconds = MyTime.worldDeltaTime * speedFactor;
        x += xVel * seconds;
        y += yVel * seconds;
    }

    public void Resize(float v)
    {
        sizeBonus *= v;
        ResizeInternal(v);
    }

    /// <summary>Scales the sprite and the radius without counting as a size bonus.</summary>
    public void ResizeInternal(float v)
    {
        Node.LocalScale *= v;
        radius *= v;
    }

    /// <summary>Adds to the size bonus, where <see cref="Resize"/> multiplies it.</summary>
    public void ResizeExtra(float v)
    {
        if (sizeBonus != 0)
            ResizeInternal((sizeBonus + v) / sizeBonus);
        sizeBonus += v;
    }

    public void CopySize(SpellObject so) =>
        (sizeBonus, Node.LocalScale, radius) = (so.sizeBonus, so.Node.LocalScale, so.radius);

    /// <summary>Tells the kind when the object has come down to the ground.</summary>
    public void CheckZHeight()
    {
        float ground = terrainUtility.TerrainHeightSloped(x, y, radius);
        if (z <= ground + spellDef.minZ)
            spellDef.HitFloor(this, ground);
    }

    public override void HitFloor(float terrainHeight) => z = spellDef.minZ + terrainHeight;

    public void TriggerExpire()
    {
        foreach (var watcher in spellDef.onExpireWatchers.LastToFirst())
            watcher.OnSpellExpire(this);

        if (numMobsHit > 0 || spellDef.spellCaster is not { } caster)
            return;

        var fleeting = trinketDB.TraitCastSpeed_FleetingAcceleration;
        fleeting.triggerFlag = true;
        caster.Accelerate(fleeting.count * MissAcceleration, MissAccelerationFloor);
    }
}
