/*
 * Flies at the wizard with no regard for terrain and strikes within a fixed reach. ComputeMovement
 * redraws a small angle every so often, and turns the heading, what lies below and the distance
 * left into a velocity; ExecuteMovement caps the momentum and hovers. The timer and the angle live
 * in the mob, so each one weaves on its own.
 */
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Special;

/// <summary>Weaves straight at the wizard, through walls and over gaps.</summary>
public sealed class MobLumarGlitch : MobDef
{
    private const float Reach = 3;

    // Factors on its speed, by what lies under it.
    private const float OverGround = 0.6f;
    private const float OverObstacles = 1.2f;
    private const float OffTheStrip = 1.8f;

    private const float WidestWeaveDegrees = 5;
    private const float ShortestWeaveSeconds = 0.75f;
    private const float LongestWeaveSeconds = 1;

    /// <summary>Degrees by which it flies off its heading.</summary>
    private static ref float Weave(Mob mob) => ref mob.fval1;

    public override void Setup()
    {
        myName = "Lumar Glitch";
        myDesc = "A glitch in the Lumar. They can pass through terrain and hover off of the Path.";
        (artID, gfxBaseString) = (ArtID.MobLumarGlitch, "Glitch_");
        (soundHit, soundDeath) = (audioDB.LumarGlitchAttack, audioDB.LumarGlitchDeath);
        velScale = 0.85f;
        physSizeScale = 20;
        range = 15;
        attackCooldown = 1.33f;
        surfaceOffset = 1;
        dieOverGap = false;
        minSpeedScale = 0.25f;
    }

    public override void SetupMob(Mob mob) =>
        (mob.timer, Weave(mob)) = (0, Rand.Range(-WidestWeaveDegrees, WidestWeaveDegrees));

    public override void ComputeMovement(Mob mob)
    {
        mob.timer -= MyTime.worldDeltaTime;
        if (mob.timer < 0)
        {
            // Added, not set, so that the overshoot counts: from -0.02, a draw of 0.8 leaves 0.78.
            mob.timer += Rand.Range(ShortestWeaveSeconds, LongestWeaveSeconds);
            // Between 2.5 and 5 degrees to either side, so a redrawn weave is never close to
            // straight.
            Weave(mob) = Rand.Range(WidestWeaveDegrees / 2, WidestWeaveDegrees) * Rand.sign;
        }

        // The results are left in phys.angle and phys.dist, so they must be read before another
        // call replaces them.
        phys.DistAngleToPlayerDeg(mob);
        mob.facingAngle = phys.angle;
        // It slows within two radii: full speed at a distance of 2 radii, half at 1.5, and a stop
        // at 1.
        float arriving = Mathm.Clamp01((phys.dist - mob.radius) / mob.radius);
        float speed = Haste(mob) * mob.moveSpeedBoost * mob.moveSpeed * arriving;
        mob.xVel = speed * Mathm.CosDeg(mob.facingAngle + Weave(mob));
        mob.yVel = speed * Mathm.SinDeg(mob.facingAngle + Weave(mob));
    }

    public override void ExecuteMovement(Mob mob)
    {
        CapMomentum(mob);
        Hover(mob);
    }

    public override void Update2(Mob mob) => Update2NoFarAway(mob);

    public override void DoAbility(Mob mob)
    {
        StandardHitSFX();
        if (WithinReach(mob, Reach))
            OnHitPlayer(mob);
    }

    private float Haste(Mob mob)
    {
        // Checked first, so that off the strip it gets 1.8 and not the 1.2 of unwalkable ground
        // inside.
        if (terrainUtility.OutOfBounds(mob.x, mob.y))
            return OffTheStrip;
        return terrainUtility.IsWalkableXY(mob.x, mob.y) ? OverGround : OverObstacles;
    }
}
