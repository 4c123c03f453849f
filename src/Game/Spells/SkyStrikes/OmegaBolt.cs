/*
 * Strikes around the aim point with bolts that stand in place from the start and hit once their
 * fade-in time has passed. Cast sends one bolt per level to CastAt, which places it, adds a fork
 * and a flash as separate effects, and calls itself for the smaller copies of the augment. Update
 * then counts the bolt's time, lets it strike once, flickers and fades it, and ends it.
 */
using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Scenes;
using LumarOrrivane.Wizards.Effects;

namespace LumarOrrivane.Spells.SkyStrikes;

/// <summary>Bolts that strike all at once around the aim point, never on it.</summary>
public sealed class OmegaBolt : PlayerSpell
{
    private const float AimReach = 4;
    private const float NearestStrike = 0.4f;
    private const float FarthestStrike = 0.8f;
    private const float FootHeight = 0.105f;

    private const float CopySize = 0.5f;
    private const float CopyExtraDistance = 0.25f;
    private const float CopyDelaySeconds = 0.1f;

    private const int FlashStrip = 1;
    private const float FlashLift = 0.1f;
    private const int ForkStrip = 2;
    private const float ForkHeight = 1.68f;

    /// <summary>From the strike to the pivot of its flash, straight down the screen.</summary>
    private static readonly Vector2 FlashOffset = Rand.Vector(-90 - MainCam.Yaw) * 0.62f;

    private static ref bool Struck(SpellObject so) => ref so.flag1;

    public override void Setup()
    {
        Present(
            "Omega Bolt",
            "Call down a Lightning Strike. Higher Levels create additional strikes.",
            "OmegaBolt_i",
            ArtID.OmegaBolt
        );
        (school, difficulty, deathStyle) = (School.lightning, 2, MobChunk.Ascend);
        (range, hitRad) = (4, 0.75f);
        (fadeInDuration, lifetime, fadeOutDuration) = (0.075f, 0.325f, 0.05f);
        castSFX = audioDB.omegaBolt;
        damageFactor = 1.05f;
        (havocFactor, renewFactor, turretFactor) = (1.5f, 1, 0.75f);
    }

    public override string AugmentDesc(int level) =>
        Counted(
            "Each strike creates {x} smaller strikes nearby, delayed slightly (cannot chain).",
            level,
            one: "Each strike creates {x} smaller strike nearby, delayed slightly (cannot chain)."
        );

    public override CastProperties Cast(CastProperties cp)
    {
        Aim(cp, AimReach, backOffTerrain: false);
        StandardCastSFX(cp);
        // Each bolt scatters on its own from the same aim point, so two may overlap. mainSo ends
        // up as the last bolt, while Finish is given the aim point as the place.
        for (int i = 0; i < cp.level; i++)
            mainSo = CastAt(cp, new Vector2(aimX, aimY) + Scatter(0), sizeScale: 1, delay: 0, canChain: true);
        return Finish(cp, mainSo, aimX, aimY);
    }

    public override void Update(SpellObject so)
    {
        so.lifetimeTimer += so.Tick;
        // Nothing is hit or drawn by this method during the first 0.075 s, so the strike and the
        // first visible frame come together.
        if (so.lifetimeTimer < fadeInDuration)
            return;

        // The flag keeps the hit to a single update, though the bolt stays in view for several
        // more.
        if (!Struck(so))
        {
            Struck(so) = true;
            DamageCellUnder(so);
            spellLogic.CheckHitAll(so);
        }

        if (SpellAnimation.Step(so, so.Tick))
            so.spriteRenderer.FlipX = Rand.boolean;
        // Full strength until the last 0.05 s of life, then a straight fade: with 0.025 s left the
        // alpha is 0.5.
        so.spriteRenderer.Color = Color.White.WithAlpha(
            Mathm.Clamp01((so.lifetime - so.lifetimeTimer) / fadeOutDuration)
        );
        so.done = so.lifetimeTimer > so.lifetime;
    }

    /// <summary>
    /// The lower bound keeps strikes off the aim point. An extra shifts both bounds: main bolts
    /// land 0.4 to 0.8 away, and copies, with 0.25 added, 0.65 to 1.05 from the point they start
    /// from.
    /// </summary>
    private static Vector2 Scatter(float extra) => Rand.Vector360(Rand.Range(NearestStrike, FarthestStrike) + extra);

    private static SpellObject ShowEffect(SpellObject bolt, int strip, Vector2 at, float lift)
    {
        // Effects skip the cast's own delay, and multiply the one that they are given by the time factor.
        float delay = bolt.delay / bolt.timeFactor;
        var effect = OneShotVFX.SetupStandard(
            bolt.castProperties,
            at.X,
            at.Y,
            bolt.z + lift,
            1,
            strip,
            bolt.timeFactor,
            delay
        );
        effect.spriteRenderer.CastsShadow = false;
        return effect;
    }

    private SpellObject CastAt(CastProperties cp, Vector2 point, float sizeScale, float delay, bool canChain)
    {
        var so = Take(cp, delay, canChain);
        so.Resize(sizeScale);
        so.Place(point.X, point.Y, terrainUtility.TerrainHeight(point.X, point.Y) + FootHeight + Rand.small);
        FaceCamera(so);
        SpellAnimation.InitializeFlipX(so);

        // The bolt has to be placed before this, because ShowEffect builds the effect's height on
        // bolt.z and takes its delay and time factor from the bolt too.
        ShowEffect(so, ForkStrip, point, ForkHeight * so.sizeBonus);
        var trail = point + FlashOffset;
        var flash = ShowEffect(so, FlashStrip, trail, FlashLift);
        flash.Node.SetEuler(90, MainCam.Yaw, 0);
        flash.Node.SetScale(so.sizeBonus);

        for (int i = 0; i < Copies(cp, canChain); i++)
        {
            // The scatter adds up, so copies wander away in a chain: the first starts from the
            // flash's pivot and not from the strike, and the second from the first.
            trail += Scatter(CopyExtraDistance);
            // Copies share one delay, 0.1 s after their bolt, however many there are, and canChain
            // false ends the recursion with them.
            CastAt(cp, trail, CopySize, delay + CopyDelaySeconds, canChain: false);
        }

        return so;
    }
}
