/*
 * Runs two sorts of object under one spell: the sentinel, whose updates go to the base class, and
 * the mirages, which the Conjured flag marks. ExecuteAttack strikes once itself and then has
 * MakeMirage place one mirage per level, next to random mobs if any are near. A mirage strikes on
 * its second frame, then holds its last one and fades out. Mirages may make augment copies, which
 * make none themselves.
 */
using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Spells.Sentinels;

/// <summary>A swordsman whose every stroke conjures mirages that strike once at the mobs nearby.</summary>
public sealed class IceSentinel : Sentinel
{
    private const float StrikeReach = 0.25f;
    private const float MirageRange = 2;

    /// <summary>With no mob about, a mirage stands at least this far from its sentinel.</summary>
    private const float NearestLoneMirage = 0.25f;
    private const int MirageLastFrame = 2;
    private const float NoGroundBelow = -99;

    // In seconds.
    private const float MirageGap = 0.1f;
    private const float CopyGap = 0.2f;
    private const float MirageHold = 0.15f;
    private const float MirageFade = 0.3f;

    /// <summary>
    /// A random multiple of 90 degrees, so mirages face along the axes of the ground.
    /// </summary>
    private static float AnyQuarter => 90 * Rand.Range(4);

    public override void Setup()
    {
        base.Setup();
        Present(
            "Ice Sentinel",
            "Summon an Ice Sentinel to fight by your side. They attack nearby enemies and conjure 1 mirage per level that also attacks a nearby enemy.",
            "IceSent_Icon",
            ArtID.IceSentinel
        );
        (school, deathStyle) = (School.ice, MobChunk.Freeze);
        (range, hitRad, minZ, lifetime) = (8, 0.5f, 0.15f, 7.875f);
        (moveSpeed, attackCooldown, attackFrame) = (2.25f, 2.25f, 1);
        (castSFX, hitSFX) = (audioDB.iceSentinelCast, audioDB.iceSentinelAttack);
        (damageFactor, havocFactor, renewFactor, turretFactor) = (0.85, 7, 4, 7);
    }

    public override string AugmentDesc(int level) =>
        Counted(
            "Each mirage creates {x} extra mirages at the same location, each delayed by +0.2 s  (cannot chain).",
            level,
            one: "Each mirage creates {x} extra mirage at the same location, delayed by +0.2 s (cannot chain)."
        );

    /// <summary>
    /// The last-frame test comes before Step, so a mirage stops animating there and only fades.
    /// Step lets frame 1 strike just once, when it first appears.
    /// </summary>
    public override void Update(SpellObject so)
    {
        if (!Conjured(so))
            base.Update(so);
        else if (so.animationFrame == MirageLastFrame)
            FadeMirage(so);
        else if (SpellAnimation.Step(so, so.Tick) && so.animationFrame == 1)
            Strike(so);
    }

    protected override void ExecuteAttack(SpellObject so)
    {
        Strike(so);
        StandardHitSFX();

        var near = targeter.AllInRange(so.x, so.y, MirageRange);
        for (int i = 0; i < so.castProperties.level; i++)
        {
            float facing = AnyQuarter;
            // A mirage stands a strike's reach short of the mob and faces it, so that its blow
            // lands where the mob stood when the mirage was made. The pick is random for each
            // mirage, so several may share one mob.
            var at =
                near.Count > 0
                    ? Behind(near.random, facing, StrikeReach * so.sizeBonus)
                    : so.GroundPoint + Rand.Vector360(Rand.Range(NearestLoneMirage, MirageRange));
            MakeMirage(so, at, MirageGap * (i + 1), facing, canChain: true);
        }
    }

    /// <summary>The nudge keeps mirages on one spot from flickering through each other.</summary>
    private static Vector2 Behind(PhysEntity body, float facing, float distance) =>
        new Vector2(body.x + Rand.small, body.y + Rand.small) - Rand.Vector(facing) * distance;

    /// <summary>
    /// The timer runs only from the last frame on. Up to 0.15 s the clamp keeps the mirage opaque,
    /// at 0.3 s it is half faded, and at 0.45 s it is gone and the object ends.
    /// </summary>
    private static void FadeMirage(SpellObject so)
    {
        so.lifetimeTimer += so.Tick;
        so.spriteRenderer.Alpha = Mathm.Clamp01(1 - (so.lifetimeTimer - MirageHold) / MirageFade);
        so.done = so.lifetimeTimer >= MirageHold + MirageFade;
    }

    /// <summary>
    /// Shared by the sentinel's own stroke and its mirages, so both hit round a point just ahead of
    /// where they face.
    /// </summary>
    private void Strike(SpellObject so) => StrikeAt(so, so.Ahead(so.facingAngle, StrikeReach));

    private void MakeMirage(SpellObject source, Vector2 at, float delay, float facingAngle, bool canChain)
    {
        var so = Take(source.castProperties, delay, canChain);
        // Without this mark, Update would run the object as another sentinel.
        Conjured(so) = true;
        float height = terrainUtility.TerrainHeightSloped(at.X, at.Y) + minZ;
        // Where there is no ground, the mirage takes the height of the object that made it.
        so.Place(at.X, at.Y, height < NoGroundBelow ? source.z : height);
        so.facingAngle = facingAngle;
        so.Node.LocalScale *= DrawnScale;
        // Plays the stack that the source is showing, so the mirage repeats the same stroke.
        SpellAnimation.Play(so, source.currentSpriteStack);

        // Counts from 1, so a copy comes after its mirage: one delayed by 0.1 s has copies at 0.3
        // and 0.5 s. Each copy stands just short of that mirage and faces it from a newly rolled
        // side. Passing canChain as false ends the recursion.
        for (int i = 1; i <= Copies(so.castProperties, canChain); i++)
        {
            float facing = AnyQuarter;
            MakeMirage(so, Behind(so, facing, StrikeReach), delay + CopyGap * i, facing, canChain: false);
        }
    }
}
