/*
 * Raises two glaciers per cast level along a spiral that starts at the aim point, skipping spots
 * that have no ground. Cast works out each spot and its delay, Raise takes and places the object,
 * and RaiseCopies adds the smaller augment copies round it. Update then plays each glacier's
 * frames, pausing at the peak, and strikes on each frame from the peak to the last hit frame.
 */
using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Spells.GroundBursts;

/// <summary>Glaciers that rise one after another along a spiral round the aim point, each hitting four times.</summary>
public sealed class WintersCoil : PlayerSpell
{
    private const int GlaciersPerLevel = 2;
    private const float CopySize = 0.6f;
    private const float HeightJitter = 0.03f;
    private const float NoGroundBelow = -100;

    /// <summary>How much farther out each spot lies than the last.</summary>
    private const float SpiralStep = 0.25f;

    /// <summary>The turn from one spot to the next, in degrees, at a distance of 1.</summary>
    private const float SpiralTurn = 90;

    // In seconds.
    private const float SpiralTime = 0.5f;
    private const float PeakHold = 0.125f;

    private const int PeakFrame = 2;
    private const int LastHitFrame = 5;

    /// <summary>
    /// Keeps the pause in the object's own lifetimeTimer. The return is by reference, so adding to
    /// it in Update writes to the object.
    /// </summary>
    private static ref float HeldAtPeak(SpellObject so) => ref so.lifetimeTimer;

    public override void Setup()
    {
        Present(
            "Winter's Coil",
            "Creates 2 Glaciers that rise up from the ground. Higher Levels summon more Glaciers.",
            "WintersCoil_Icon",
            ArtID.WintersCoil
        );
        (school, difficulty, deathStyle) = (School.ice, 1, MobChunk.GlassShatter);
        (range, hitRad, minZ, lifetime) = (4.5f, 0.5f, 0.15f, 3);
        (castSFX, hitSFX) = (audioDB.wintersCoilCast, audioDB.wintersCoilHit);
        (havocFactor, renewFactor, turretFactor) = (1.5f, 1.8f, 6);
    }

    public override string AugmentDesc(int level) =>
        Counted("Each Glacier creates {x} additional, smaller Glacier(s) nearby (cannot chain).", level);

    public override CastProperties? Cast(CastProperties cp)
    {
        StandardCastSFX(cp);
        Aim(cp, range, backOffTerrain: false);

        SpellObject? first = null;
        int spots = GlaciersPerLevel * cp.level;
        float angle = Rand.angle;
        for (int i = 0; i < spots; i++)
        {
            var at = new Vector2(aimX, aimY) + Rand.Vector(angle) * SpiralStep * i;
            // The divisor is the distance of the next spot, so turn times distance stays at 90 and
            // the spots keep roughly even gaps along the curve. The turns run 360, 180, 120, 90
            // degrees. Adding 1 to i avoids dividing by zero at the centre. The turn comes before
            // the ground check, so a skipped spot leaves the rest of the spiral in place.
            angle += SpiralTurn / (SpiralStep * (i + 1));
            if (terrainUtility.TerrainHeight(at.X, at.Y) < NoGroundBelow)
                continue;

            // Spreads the spots over half a second, whatever their number: at speed 1, four spots
            // rise at 0, 0.17, 0.33 and 0.5 s. Any level from 1 up gives at least two spots, so
            // the divisor is not zero.
            float delay = SpiralTime * i / (spots - 1) / (float)cp.dynamicTags.speed;
            var glacier = Raise(cp, at, delay, canChain: true);
            first ??= glacier;
            RaiseCopies(cp, at, delay);
        }
        // The first glacier that found ground stands for the whole cast. With no ground under any
        // spot there is nothing to finish, and the result is null.
        return first is null ? null : Finish(cp, first, first.x, first.y);
    }

    public override void Update(SpellObject so)
    {
        // The frame test comes first, so time adds up only while the peak frame shows. Until 0.125
        // s have passed, the return keeps the next frame from coming due.
        if (so.animationFrame == PeakFrame && (HeldAtPeak(so) += so.Tick) < PeakHold)
            return;
        if (!SpellAnimation.FrameDue(so, so.Tick))
            return;

        // Runs once per new frame, so frames 2, 3, 4 and 5 give one strike each. When no frame is
        // left, the glacier ends.
        if (!SpellAnimation.ShowNext(so))
            so.done = true;
        else if (so.animationFrame is >= PeakFrame and <= LastHitFrame)
            StrikeAt(so, so.GroundPoint);
    }

    private SpellObject Raise(CastProperties cp, Vector2 at, float delay, bool canChain)
    {
        var so = Take(cp, delay, canChain);
        so.Place(at.X, at.Y, terrainUtility.TerrainHeight(at.X, at.Y) + Rand.Range(-HeightJitter, HeightJitter));
        FaceCamera(so);
        SpellAnimation.Play(so, spriteStacks[0]);
        so.spriteRenderer.FlipX = Rand.boolean;
        return so;
    }

    /// <summary>The copies wander off, each a step from the one before.</summary>
    private void RaiseCopies(CastProperties cp, Vector2 at, float delay)
    {
        // Moving this parameter leaves the caller's spot alone. Copies share their glacier's delay
        // and so rise along with it.
        for (int i = 0; i < cp.dynamicTags.augment; i++)
        {
            at += Rand.Vector360(Rand.Range(0.5f, 1f));
            Raise(cp, at, delay, canChain: false).Resize(CopySize);
        }
    }
}
