/*
 * Releases waves in pairs that fly parallel along the aim, one on either side of the origin. Cast
 * works out the sideways offset and calls MyCast twice per level; MyCast sizes, launches and
 * animates a wave, then has LayAlongPath turn it to fit its direction. Flight and hits are handled
 * by the shared FlyStraight and Pierce. There is no copying step, as the augment feeds into size
 * alone.
 */
using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Text;

namespace LumarOrrivane.Spells.Sweeping;

/// <summary>Pairs of short waves, released side by side. Augments make them larger instead of copying them.</summary>
public sealed class ShockWave : PlayerSpell
{
    private const float AimReach = 5;
    private const float Speed = 6;
    private const float SideDistance = 0.375f;
    private const float PairGapSeconds = 0.2f;
    /// <summary>
    /// Used both for the text and for the real growth, so the two stay in step: augment level 2
    /// gives 0.5, shown as a percentage.
    /// </summary>
    private const float SizePerAugment = 0.25f;
    private const int WaveStrips = 2;

    /// <summary>Degrees off the level at which a wave is drawn.</summary>
    private const float ArtAngle = -64;

    public override void Setup()
    {
        Present(
            "Shockwave",
            "Release a short directed wave of electric energy. Higher Levels release additional waves.",
            "ChainLightning_i",
            ArtID.ShockWave
        );
        (school, difficulty, deathStyle) = (School.lightning, 1, MobChunk.Zap);
        (range, hitRad, minZ) = (5, 0.37f, 0.3f);
        (zFloatVelUp, zFloatVelDown) = (3, 0.25f);
        (fadeInDuration, lifetime, fadeOutDuration) = (0.05f, 0.8f, 0.05f);
        (castSFX, hitSFX) = (audioDB.shockaveCast, audioDB.shockaveHit);
        (cooldownFactor, damageFactor) = (0.9f, 1.1f);
        (havocFactor, renewFactor, turretFactor) = (1.5f, 2, 1.6f);
    }

    public override string AugmentDesc(int level) =>
        S.sx("Increases the size of the of the waves by {x}.", Formatter.PercentPlus(level * SizePerAugment));

    public override CastProperties Cast(CastProperties cp)
    {
        Aim(cp, AimReach, backOffTerrain: false);
        // Widens with the size tag to keep larger waves apart: a size of 0.5 moves them from 0.375
        // to about 0.56 off the line.
        var left = Rand.Vector(aimAngle + 90) * SideDistance * (1 + (float)cp.tags.size);
        for (int i = 0; i < cp.level; i++)
        {
            var wave = MyCast(cp, cp.Origin + left, PairGapSeconds * i);
            MyCast(cp, cp.Origin - left, PairGapSeconds * i);
            // The left wave of the first pair stands for the whole cast in Finish.
            if (i == 0)
                mainSo = wave;
        }

        return Finish(cp, mainSo);
    }

    public override void Update(SpellObject so) => FlyStraight(so);

    public override void HitMob(SpellObject so, Mob mob) => Pierce(so, mob);

    /// <summary>Lays the wave flat along its path, flipped at random: one flip alone mirrors the art's slant.</summary>
    private static void LayAlongPath(SpellObject so)
    {
        var look = so.spriteRenderer;
        (look.FlipX, look.FlipY) = (Rand.boolean, Rand.boolean);
        // No flip and a double flip both keep the slant at -64, since a double flip is a half
        // turn; a single flip makes it 64. For a path at angle 0 the node is therefore turned by
        // 64 or by -64, and either way the art lies along the path.
        so.Node.SetEuler(90, 0, so.angle - (look.FlipX == look.FlipY ? ArtAngle : -ArtAngle));
    }

    private SpellObject MyCast(CastProperties cp, Vector2 start, float delay)
    {
        StandardHitSFX();
        // The small random extra is drawn per wave, so the two of a pair do not start at exactly
        // the same moment.
        var so = SpellObject.Get(cp, delay + Rand.Range(0.05f));
        so.Place(start.X, start.Y, SkimHeight(start));
        so.surfaceOffset = Rand.small;
        so.ResizeExtra(SizePerAugment * cp.dynamicTags.augment);
        so.Head(aimAngle, Speed);
        // Picks among the first two strips, so these have to be the wave pictures.
        SpellAnimation.PlayFromAnywhere(so, spriteStacks[Rand.Range(WaveStrips)]);
        // Must follow Head, because it reads the wave's angle.
        LayAlongPath(so);
        return so;
    }
}
