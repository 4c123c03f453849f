/*
 * Streams shards that fly until they touch a mob or terrain, then burst on the spot and hurt what
 * is near. Cast spaces the shards out and Fire sets up each one with a random type. The Shattering
 * flag splits a shard's life in two: Update calls Fly while it is unset and Shatter once Explode
 * has set it. HitMob is reached in both phases, first as the trigger for Explode and later, from
 * the area check in Shatter, to deal the damage.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Engine.Audio;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Spells.Straight;

/// <summary>A rapid stream of ice shards. Touching does no harm: all the damage is in the shattering.</summary>
public sealed class ShardSpitter : PlayerSpell
{
    private const float AimReach = 4;
    private const float Speed = 6;
    private const int ShardsPerLevel = 3;
    private const int ShardGapMs = 80;
    private const float CastVolume = 0.85f;

    /// <summary>
    /// Index into stacks, so it depends on the order in which Setup lists the two sprite sets.
    /// </summary>
    private const int BroadShard = 1;
    private const float BroadShardRadius = 0.3f;

    /// <summary>In radii of the shard.</summary>
    private const float ShatterReach = 2;
    private const int StrikeFrame = 1;

    /// <summary>Each flight strip has its shatter this many strips on.</summary>
    private const int ShatterStrips = 2;

    /// <summary>The strips of each type of shard.</summary>
    private SpriteStack[][] stacks = [];
    private Clip?[] hitClips = [];

    /// <summary>
    /// Chosen in Fire and needed again in Explode, to find the shatter that belongs to the shard's
    /// sprites.
    /// </summary>
    private static ref int ShardType(SpellObject so) => ref so.int1;

    private static ref bool Shattering(SpellObject so) => ref so.flag1;

    public override void Setup()
    {
        Present(
            "Shard Spitter",
            "Launch a stream of 3 Ice Shards that shatter when hitting enemies. Higher Levels launch additional Shards.",
            "IceShard_Icon",
            ArtID.IceShard1
        );
        stacks = [artDB.spriteStacks[ArtID.IceShard1], artDB.spriteStacks[ArtID.IceShard2]];
        (school, difficulty, deathStyle) = (School.ice, 2, MobChunk.GlassShatter);
        (range, hitRad, minZ) = (7, 0.25f, 0.4f);
        (zFloatVelUp, zFloatVelDown) = (3, 2);
        (fadeInDuration, lifetime, fadeOutDuration) = (0.05f, 2, 0.05f);
        castSFX = audioDB.shardSpitterCast;
        hitClips = [audioDB.shardSpitterHit, audioDB.shardSpitterHit2];
        (cooldownFactor, damageFactor) = (0.9f, 1.1f);
        (havocFactor, renewFactor, turretFactor) = (2.5f, 3, 5);
    }

    public override string AugmentDesc(int level) =>
        Counted(
            "Each Shard creates {x} additional shards, aimed slightly randomly nearby (cannot chain).",
            level,
            one: "Each Shard creates {x} additional shard, aimed slightly randomly nearby (cannot chain)."
        );

    public override CastProperties Cast(CastProperties cp)
    {
        StandardCastSFX(cp, CastVolume);
        Aim(cp, AimReach, backOffTerrain: false);
        var first = Fire(cp, aimAngle, 0, canChain: true);
        // Level 2 gives 6 shards, the last at 80 * 5 = 400 ms. The first was fired above, with the
        // cast sound.
        for (int i = 1; i < ShardsPerLevel * cp.level; i++)
        {
            DelayedCastSFX(cp, CastVolume, cp.dynamicTags.delay + ShardGapMs * i);
            // The sound takes milliseconds and Fire takes seconds. The float divisor matters: in
            // whole numbers 80 / 1000 would be 0.
            Fire(cp, aimAngle, ShardGapMs * i / 1000f, canChain: true);
        }

        return Finish(cp, first);
    }

    public override void Update(SpellObject so)
    {
        if (Shattering(so))
            Shatter(so);
        else
            Fly(so);
    }

    public override void HitMob(SpellObject so, Mob mob)
    {
        // The first touch deals no damage, even to the mob that was touched; that mob is hurt when
        // the burst reaches its strike frame.
        if (Shattering(so))
            spellLogic.DealDamage(mob, so);
        else
            Explode(so);
    }

    public override void HitWall(SpellObject so)
    {
        // Fly tests for terrain even if its hit check has just burst the shard. A second Explode
        // would repeat the sound and search onward from the shatter strip instead of a flight
        // strip.
        if (!Shattering(so))
            Explode(so);
    }

    private SpellObject Fire(CastProperties cp, float angle, float delay, bool canChain)
    {
        var so = Take(cp, delay, canChain);
        // Roughly square to the path, on a random side, so that the stream has some width instead
        // of running in single file.
        var sideways = Rand.Vector(angle + 90 * Rand.sign + Rand.Range(-25f, 25f));
        PlaceAboveGround(so, cp.Origin + sideways * Rand.Range(-0.5f, 0.5f));
        so.surfaceOffset = Rand.small;
        so.Head(angle, Roughly(Speed));

        ShardType(so) = Rand.Range(stacks.Length);
        if (ShardType(so) == BroadShard)
            so.radius = BroadShardRadius;
        // A field shared by all shards, so it must be set for this one before Initialize. Explode
        // later expects the current strip to be among those of the shard's type.
        spriteStacks = stacks[ShardType(so)];
        SpellAnimation.Initialize(so, FacingRule.Turned);

        // Copies keep the delay of their shard and differ in angle, type and starting point.
        for (int i = 0; i < Copies(cp, canChain); i++)
            Fire(cp, angle + Veer(5, 14), delay, canChain: false);
        return so;
    }

    private void Fly(SpellObject so)
    {
        SpellAnimation.Animate(so);
        so.Travel();
        if (FloatZ(so))
            return;

        spellLogic.CheckHit(so);
        if (InObstacle(so))
            HitWall(so);
        so.RefreshTransformPosition();
    }

    private void Explode(SpellObject so)
    {
        audioManager.RequestSound(id, hitClips[Rand.Range(hitClips.Length)], hitVparamsVariable);
        Shattering(so) = true;
        // Shatter does not call Animate, so a tint or fade left over from flight would otherwise
        // last through the burst.
        so.spriteRenderer.Color = Color.White;

        var strips = stacks[ShardType(so)];
        // The burst matches the strip in flight: a shard showing strip 1 plays strip 3 of the same
        // type.
        SpellAnimation.Play(so, strips[Array.IndexOf(strips, so.currentSpriteStack) + ShatterStrips]);
    }

    private void Shatter(SpellObject so)
    {
        // Lets the code below run once per frame of the strip and not once per update; otherwise
        // the strike would repeat for as long as its frame is shown.
        if (!SpellAnimation.FrameDue(so, so.Tick))
            return;

        if (!SpellAnimation.ShowNext(so))
        {
            so.done = true;
        }
        else if (so.animationFrame == StrikeFrame)
        {
            // Reaches 2 * 0.25 = 0.5 for a plain shard and 0.6 for a broad one. A shatter strip
            // without a frame 1 would end without doing any damage.
            spellLogic.CheckHitAll(so, so.radius * ShatterReach);
            terrainUtility.DamageTerrain(so);
        }
    }
}
