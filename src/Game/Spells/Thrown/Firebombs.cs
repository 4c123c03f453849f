/*
 * Throws a fan of fireballs that hop along the ground until they run out of bounces or meet an
 * obstacle. Cast spaces the balls around the aim, and Launch gives each its speed and lift and
 * adds weaker copies. Update moves a ball under gravity, strikes mobs it passes, and then hands it
 * to Bounce or HitWall. The hitMobs list limits the passing hits, while the checks made in Bounce
 * and HitWall do not consult it.
 */
using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Wizards.Effects;
using LumarOrrivane.World;

namespace LumarOrrivane.Spells.Thrown;

/// <summary>A spread of bouncing fireballs, which strike each mob once in passing and again with every bounce.</summary>
public sealed class Firebombs : PlayerSpell
{
    private const float ThrowStrength = 0.7f;
    /// <summary>
    /// Serves twice: the throw starts this far ahead of the caster, and each ball is then scattered
    /// by up to this much around that point.
    /// </summary>
    private const float HandDistance = 0.15f;
    private const float HandHeight = 0.5f;

    // Degrees between neighbouring balls.
    private const int SpreadPerLevel = 2;
    private const int NarrowestSpread = 10;
    private const int WidestSpread = 20;

    private const int MostBounces = 5;

    // The shares of its speed that a ball keeps in a bounce.
    private const float Springiness = 0.8f;
    private const float Slipperiness = 0.9f;

    /// <summary>A ball that meets the ground this far below its surface has hit the side of a step.</summary>
    private const float HighestStep = 0.25f;

    private const int ImpactStrip = 2;
    private const float BounceImpactScale = 0.6f;
    private const float WallImpactScale = 0.4f;

    private static ref int Bounces(SpellObject so) => ref so.int1;

    public override void Setup()
    {
        Present(
            "Firebombs",
            "Launch a bouncing ball of fire. Extra damage is dealt when the ball bounces. Higher Levels launch additional balls of fire in a spread pattern.",
            "Firebombs_i",
            ArtID.Firebombs
        );
        (school, difficulty, deathStyle) = (School.fire, 3, MobChunk.BigExplode);
        (range, hitRad, minZ) = (7, 0.45f, 0.15f);
        // Bounces and obstacles are what end a ball, so its age is given a limit far beyond a
        // usual flight.
        lifetime = 100;
        backReversed = true;
        (castSFX, hitSFX) = (audioDB.firebombsCast, audioDB.firebombsHit);
        (cooldownFactor, damageFactor) = (1.15f, 1.05f);
        (havocFactor, renewFactor, turretFactor) = (1.5f, 1, 4);
    }

    public override string AugmentDesc(int level) =>
        Counted("Each ball of fire creates {x} additional ball(s) of fire (cannot chain).", level);

    public override CastProperties Cast(CastProperties cp)
    {
        StandardCastSFX(cp);
        Aim(cp);
        // Levels up to 5 are held at 10 degrees, level 8 gives 16, and 10 or more stay at 20.
        int spread = Math.Clamp(SpreadPerLevel * cp.level, NarrowestSpread, WidestSpread);
        // Integer division: three balls stand at -1, 0 and 1 steps from the aim, four at -2, -1, 0
        // and 1, each then shifted by up to 3 degrees.
        int middle = cp.level / 2;
        var start = cp.Origin + Rand.Vector(aimAngle) * HandDistance;
        for (int i = 0; i < cp.level; i++)
        {
            float angle = aimAngle + spread * (i - middle) + Rand.Range(-3f, 3f);
            float strength = ThrowStrength + Rand.Range(-0.1f, 0.1f);
            mainSo = Launch(cp, start, angle, strength, delay: Rand.Range(0.2f), canChain: true);
        }

        return Finish(cp, mainSo, start.X, start.Y);
    }

    public override void Update(SpellObject so)
    {
        // A ball that the world stops on the ground would spend all its bounces there.
        if (MyTime.worldDeltaTime == 0)
            return;

        SpellAnimation.Animate(so);
        so.Travel();
        so.z += so.zVel * MyTime.worldDeltaTime * so.speedFactor;
        so.zVel += WorldConstants.frameGravity * so.speedFactor;
        so.RefreshTransformPosition();
        spellLogic.CheckHitAllExcluding(so);

        float floor = terrainUtility.TerrainHeightSloped(so.x, so.y, so.radius) + minZ;
        // Only walkable ground gives a bounce. Over ground that is neither walkable nor an
        // obstacle, no branch applies and the ball goes on falling.
        if (so.z <= floor && terrainUtility.IsWalkableXY(so.x, so.y))
            Bounce(so, floor);
        else if (InObstacle(so) && so.z <= terrainUtility.TerrainTopHeight(so.x, so.y))
            HitWall(so);
    }

    public override void HitMob(SpellObject so, Mob mob)
    {
        // Bounce hits come through here too, so a mob first struck by a bounce is not struck again
        // in passing.
        so.hitMobs.Add(mob);
        spellLogic.DealDamage(mob, so);
    }

    public override void HitWall(SpellObject so)
    {
        DamageCellUnder(so);
        spellLogic.CheckHit(so);
        OneShotVFX.SetupStandardFirebomb(so, WallImpactScale, ImpactStrip);
        so.done = true;
    }

    private SpellObject Launch(
        CastProperties cp,
        Vector2 start,
        float angle,
        float strength,
        float delay,
        bool canChain
    )
    {
        var so = Take(cp, delay, canChain);
        var at = start + Rand.Vector360(Rand.Range(HandDistance));
        so.Place(at.X, at.Y, wizardStatusManager.z + HandHeight + Rand.Range(0.2f));
        so.radius /= 2;
        // Head comes before the lift, which divides by so.vel. Strength 0.7 gives a speed of about
        // 2.84 and a lift of about 1.48, or 0.98 when the random 0.5 is taken off. A copy at 0.35
        // gets about 2.59 and 0.81, so it flies slower and lower.
        so.Head(angle, MathF.Sqrt(strength) + 2);
        so.zVel = strength / so.vel * 6 - (Rand.boolean ? 0.5f : 0);
        SpellAnimation.Initialize(so, FacingRule.Tilted);

        for (int i = 0; i < Copies(cp, canChain); i++)
            Launch(cp, start, angle + Rand.Range(-30, 30), strength / 2, delay, canChain: false);
        return so;
    }

    private void Bounce(SpellObject so, float floor)
    {
        // A ball sunk 0.2 is lifted back to the floor and flies on. One sunk 0.3 ends here, but
        // still deals its damage and shows its impact below.
        if (floor - so.z <= HighestStep)
            so.Place(so.x, so.y, floor);
        else
            so.done = true;
        // The absolute value sends the ball upward whichever way it was moving: -3 becomes 2.4,
        // and so does 3.
        so.zVel = Math.Abs(so.zVel * Springiness);
        so.Head(so.angle, so.vel * Slipperiness);

        spellLogic.CheckHit(so);
        OneShotVFX.SetupStandardFirebomb(so, BounceImpactScale, ImpactStrip);
        terrainUtility.DamageTerrain(so);
        StandardHitSFXSparse();
        if (++Bounces(so) >= MostBounces || InObstacle(so))
            so.done = true;
    }
}
