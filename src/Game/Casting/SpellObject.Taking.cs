/*
 * Takes spell objects from a shared pool and readies them for one use. Each of the three entry
 * points spawns an object, has Renew wipe it, fills in its own figures and ends in Schedule.
 * Schedule puts the object into a live list or a waiting one, and SpellManager wakes and updates
 * it from there. Renew has to come first, because sizing multiplies what it resets and later steps
 * override its defaults.
 */
using System.Numerics;
using LumarOrrivane.Build.Fates;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Meta.Achievements;
using LumarOrrivane.Scenes;

namespace LumarOrrivane.Casting;

// Taking objects from the pool. Nothing of an object's last use survives it.
public sealed partial class SpellObject
{
    private const float LifetimePerPoint = 0.05f;
    private const float DamageSpread = 0.05f;

    /// <summary>
    /// Worked out once, when the type is initialised, and shared by all objects.
    /// </summary>
    private static readonly Quaternion FacingTheView = Rotations.FromEuler(0, MainCam.Yaw, 0);
    /// <summary>
    /// A template that ClearLook copies into each renderer; changing it would alter every object
    /// taken afterwards.
    /// </summary>
    private static readonly SpriteRenderer PlainLook = new() { CastsShadow = true };

    /// <summary>
    /// A built object has no kind yet: spellDef stays null until Renew sets it.
    /// </summary>
    public static SpellObject Build()
    {
        var so = new SpellObject().OnNode("Spell");
        return so.With(so.spriteRenderer);
    }

    /// <summary>Takes an object for a player's cast, sized, timed and empowered by the cast's bonuses.</summary>
    /// <param name="delay">Seconds on top of the cast's own delay.</param>
    public static SpellObject Get(CastProperties cp, float delay = 0) => cp.b.spellObject.Spawn().MyGet(cp, delay);

    /// <summary>Takes an object for an enemy's shot, or for an effect that nobody cast.</summary>
    /// <param name="ss">The scale, when there is no mob to take it from.</param>
    public static SpellObject MobGet(SpellDef def, Mob? mob, float delay = 0, float ss = 1)
    {
        var so = def.b.spellObject.Spawn();
        so.Renew(def);
        so.castProperties.SetUncast(def);
        so.lifetime = def.lifetime * VariedLifetime(def);
        so.radius = 1;
        // Resize multiplies the radius of 1 set above, so the radius ends up equal to the scale: a
        // mob of 1.2 with a global bonus of 0.5 gives 1.8.
        so.Resize((mob?.sizeScale ?? ss) * (1 + (float)def.bonusManager.globalEnemyTags.size));

        so.target = mob;
        so.mobEntityTracker = mob?.entityID ?? 0;
        so.damage = mob?.damage ?? 0;
        so.Schedule(delay, def.spellManager.mobSpells, def.spellManager.delayedMobSpells);
        return so;
    }

    /// <summary>Takes a live object that belongs to no cast and no enemy, to show a picture.</summary>
    public static SpellObject GetPlain(SpellDef def, Node? parent = null)
    {
        var so = def.b.spellObject.Spawn(parent);
        so.Renew(def);
        so.castProperties.SetUncast(def);
        // Must follow Renew, which turns shadows back on.
        so.spriteRenderer.CastsShadow = false;
        so.lifetime = def.lifetime;
        so.Schedule(0, def.spellManager.spells, def.spellManager.delayedSpells);
        return so;
    }

    /// <summary>
    /// A variance of 0.1 gives a factor between 0.95 and 1.05.
    /// </summary>
    private static float VariedLifetime(SpellDef def) => 1 + def.lifetimeVariance * Rand.Range(-0.5f, 0.5f);

    private SpellObject MyGet(CastProperties cp, float extraDelay)
    {
        var bonuses = cp.dynamicTags;
        Renew(cp.spell);
        castProperties.CopyFrom(cp);
        canChainCast = true;
        // Variation and bonus add up rather than multiply: 5 seconds with 2 points lasts 5 × (0.95
        // to 1.05 + 0.1), or 5.25 to 5.75.
        lifetime = spellDef.lifetime * (VariedLifetime(spellDef) + bonuses.lifetime * LifetimePerPoint);
        timeFactor = 1 + (float)bonuses.time;
        radius = spellDef.hitRad;
        Resize(1 + (float)bonuses.size);

        // Only size above 1 has weight: a size of 1.5 with a count of 2 gives 1, which adds 1 to
        // the damage before the factors and halves the speed.
        float weight = Math.Max(sizeBonus - 1, 0) * trinketDB.TraitBigSpells_WeightyImpact.count;
        float spread = Rand.Range(1 - DamageSpread, 1 + DamageSpread);
        damage = (bonuses.damage + weight) * spread * AchievementManager.damageBonus * FatesManager.BonusDamage;
        speedFactor = (float)bonuses.speed / (1 + weight);

        // Only the extra delay runs on the object's clock: 0.2 s at a time factor of 1.5, plus 100
        // ms, makes 0.4 s.
        Schedule(timeFactor * extraDelay + bonuses.delay / 1000f, spellManager.spells, spellManager.delayedSpells);
        return this;
    }

    private void Schedule(float seconds, List<SpellObject> live, List<SpellObject> waiting)
    {
        delay = seconds;
        if (seconds == 0)
        {
            live.Add(this);
            return;
        }

        // WakeDue sets the colour to white when the object goes live.
        spriteRenderer.Color = default;
        startTimestamp = MyTime.currentTimeWorld + (long)(seconds * 1000);
        waiting.Add(this);
    }

    private void Renew(SpellDef def)
    {
        j = def.j;
        // Set before ClearLook, which reads the kind's strips.
        spellDef = def;
        done = canChainCast = false;
        aboveGround = true;
        timeFactor = speedFactor = sizeBonus = 1;
        lifetimeTimer = 0;
        startTimestamp = 0;
        numMobsHit = mobEntityTracker = 0;
        target = null;
        partnerSo = null;
        hitMobs.Clear();

        ClearMotion();
        ClearSlots();
        ClearLook();
    }

    private void ClearMotion()
    {
        x = y = z = angle = vel = surfaceOffset = 0;
        xVel = yVel = zVel = xVelMomentum = yVelMomentum = 0;
        gravityScale = 1;
    }

    private void ClearSlots()
    {
        timer1 = timer2 = timer3 = fval1 = fval2 = fval3 = fval4 = 0;
        intID = int1 = int2 = 0;
        flag1 = flag2 = flag3 = flag4 = false;
        timestamp = 0;
    }

    private void ClearLook()
    {
        spriteRenderer.CopyFrom(PlainLook);
        // Undoes the last use's Resize, which would otherwise build up from one use to the next.
        Node.SetScale(1, MainCam.UprightStretch, 1);
        Node.LocalRotation = FacingTheView;
        // Null for a kind without strips.
        currentSpriteStack = spellDef.spriteStacks.Length > 0 ? spellDef.spriteStacks[0] : null!;
        animationFrame = facingQuadrant = 0;
        animationTimer = facingAngle = 0;
    }
}
