/*
 * Holds fairies at a station beside the wizard and launches them in a straight line at a mob that
 * comes within range. The base class calls Fly while a fairy is unexploded: KeepStation places it
 * until StartJump sets Jumping, and from then on Jump moves it. HitWall ends the jump, and
 * Detonate deals the damage on the blast frame. The object's angle is the direction of the station
 * at first and the heading once the fairy has jumped, so a jump cannot return to the station.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Text;

namespace LumarOrrivane.Spells.Companions;

/// <summary>Fairies that hover beside the wizard, then jump at a mob that comes near and explode.</summary>
public sealed class VoltaicSprite : ExplodingFairy
{
    private const float SizePerAugment = 0.25f;
    private const float Wobble = 0.1f;
    private const float JumpSpeed = 5;
    /// <summary>
    /// The life left to a fairy when it jumps, which bounds how far it can chase.
    /// </summary>
    private const float JumpSeconds = 2;

    protected override int BlastFrame => 1;

    private static ref float DistanceFromHome(SpellObject so) => ref so.fval1;

    /// <summary>
    /// Uses flag2, as flag1 holds Exploding in the base class. Nothing here clears it again.
    /// </summary>
    private static ref bool Jumping(SpellObject so) => ref so.flag2;

    public override void Setup()
    {
        Present(
            "Jolting Sprite",
            "Summon a Lightning Fairy that follows the Wizard, and jumps to explode out at nearby enemies. Higher Levels summon additional Fairies.",
            "JoltingSprite_icon",
            ArtID.JoltingSprite
        );
        (school, difficulty, deathStyle) = (School.lightning, 2, MobChunk.Zap);
        (range, hitRad, minZ) = (2, 0.3f, 0.4f);
        (zFloatVelUp, zFloatVelDown) = (2, 1);
        (fadeInDuration, lifetime, fadeOutDuration) = (0.5f, 10, 0.1f);
        (castSFX, hitSFX) = (audioDB.joltingSpriteCast, audioDB.joltingSpriteHit);
        (cooldownFactor, damageFactor) = (0.9f, 1.25);
        (havocFactor, renewFactor, turretFactor) = (1.5f, 1, 8);
    }

    public override string AugmentDesc(int level) =>
        S.sx("Fairies are {x} larger.", Formatter.PercentPlus(level * SizePerAugment));

    public override void HitWall(SpellObject so)
    {
        StandardHitSFX();
        base.HitWall(so);
    }

    protected override SpellObject Fire(CastProperties cp, float angle, float delay)
    {
        var so = TakeCompanion(cp, delay, canChain: true);
        // Two augments make a fairy 50% larger, matching the text from AugmentDesc.
        so.ResizeExtra(SizePerAugment * cp.dynamicTags.augment);
        so.angle = angle;
        DistanceFromHome(so) = Rand.Range(0.75f, 1f);
        Circling(so) = Rand.angle;
        // Reads angle, DistanceFromHome and Circling, so it must come after they are set.
        KeepStation(so);
        SpellAnimation.InitializeFlipX(so);
        return so;
    }

    protected override void Fly(SpellObject so)
    {
        SpellAnimation.Animate(so);
        if (Jumping(so))
        {
            Jump(so);
            return;
        }

        Circle(so);
        KeepStation(so);
        // The range is measured from the fairy, not from the wizard, and an unarmed fairy does not
        // look for mobs.
        if (Armed(so) && targeter.NearestInRange(so.x, so.y, range) is { } mob)
            StartJump(so, mob);
    }

    protected override void Detonate(SpellObject so)
    {
        terrainUtility.DamageTerrain(so);
        Blast(so, BlastRadii * so.radius);
    }

    private static void StartJump(SpellObject so, Mob mob)
    {
        Jumping(so) = true;
        // Aims once at where the mob stands now; the heading is not corrected later, so a mob can
        // step aside.
        so.Head(Phys.AngleDeg(so.x, so.y, mob.x, mob.y), JumpSpeed);
        // With a lifetime of 10 the timer is set to 8. That cuts short a young fairy, but gives
        // one at 9.5 more time than it had.
        so.lifetimeTimer = so.lifetime - JumpSeconds;
        SpellAnimation.SetFacingDirection3(so);
    }

    private void KeepStation(SpellObject so)
    {
        // A station 0.75 to 1 from home plus a wobble of 0.1, computed from scratch, so the fairy
        // keeps up with the wizard exactly.
        var at = Home(so) + Rand.Vector(so.angle) * DistanceFromHome(so) + Rand.Vector(Circling(so)) * Wobble;
        so.Place(at.X, at.Y, wizardManager.entity.z + minZ);
        SpellAnimation.SetFacingDirection3(so, wizardVisualsManager.facingQuadrant);
    }

    private void Jump(SpellObject so)
    {
        so.Travel();
        bool blocked = InObstacle(so);
        // Inside an obstacle the height is left alone; HoverOver could otherwise lift the fairy on
        // top of what it struck.
        if (!blocked)
            HoverOver(so, so.GroundPoint);
        // Refreshed before HitWall, so that the explosion shows where the jump ended.
        so.RefreshTransformPosition();

        if (blocked || targeter.NearestInRange(so.x, so.y, so.radius) is not null)
            HitWall(so);
    }
}
