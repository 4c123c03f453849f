/*
 * Rains arrows that strike twice, each run as a small state machine whose phase is kept in intID.
 * Cast spreads the arrows over time and distance and hands each to Fire, which drops it and may
 * add delayed copies. Update takes an arrow from Falling, where Plunge waits for the landing
 * strike, through Impact, which plays out its strip, to Explosion, which waits for the fuse,
 * strikes again and ends the arrow. Begin makes each change of phase, setting the number and the
 * strip together.
 */
using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Engine.Audio;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Hud.Sound;
using LumarOrrivane.Text;
using LumarOrrivane.Wizards.Effects;

namespace LumarOrrivane.Spells.SkyStrikes;

/// <summary>A widening rain of arrows that strike as they land, stand in the ground, and strike again as they explode.</summary>
public sealed class ReignOfLightning : Hail
{
    private const int BaseArrows = 2;
    private const int ArrowsPerLevel = 4;
    private const float CopiesPerAugment = 0.5f;

    // Each arrow falls a step further from the aim point than the last, and the steps shrink.
    private const float SpreadStep = 0.1f;
    /// <summary>
    /// The steps shrink towards nothing, so the spread stays below 0.1 * 0.95 / 0.05 = 1.9 however
    /// many arrows a high level adds.
    /// </summary>
    private const float SpreadDecay = 0.95f;

    // In seconds.
    private const float ArrowGap = 0.05f;
    private const float CopyDelay = 0.5f;
    private const float Fuse = 0.75f;

    private const float FusePerLifetimePoint = 0.05f;
    private const int SecondStrikeFrame = 2;
    private const int MarkStrip = 3;
    private const float MarkLift = -0.01f;

    private readonly VParams hitSparseVparams2 = new()
    {
        pitchVariation = 0.02f,
        minDelay = 250,
        mixer = MyAudio.sfxMixer,
    };
    private Clip? hit2;

    /// <summary>Each is also the number of the strip that it plays.</summary>
    private enum Phase
    {
        /// <summary>
        /// Has to keep the value 0: Fire sets no phase, so a new arrow falls because its intID
        /// starts at zero.
        /// </summary>
        Falling,
        Impact,
        Explosion,
    }

    private static Phase PhaseOf(SpellObject so) => (Phase)so.intID;

    private static ref float Burned(SpellObject so) => ref so.timer1;

    private static ref bool Detonated(SpellObject so) => ref so.flag1;

    public override void Setup()
    {
        Present(
            "Reign of Lightning",
            "Summon a torrent of of 6 Lightning Arrows that rain from the sky. They damage enemies upon impact, then again when they explode a moment later. Each Higher Level summons +4 Arrows.",
            "LSB_Icon",
            ArtID.ReignOfLightning
        );
        (school, deathStyle) = (School.lightning, MobChunk.Standard);
        (range, hitRad, minZ, zFloatVelUp) = (5, 0.3f, 0.04f, 0.75f);
        (fadeInDuration, lifetime) = (0.05f, 100);
        (castSFX, hitSFX, hit2) = (audioDB.rolCast, audioDB.rolImpact, audioDB.rolImpact2);
        cooldownFactor = 1.15;
        (havocFactor, renewFactor, turretFactor) = (4, 5, 8.75f);
    }

    public override string AugmentDesc(int level) =>
        S.sx(
            "Each arrow has {x} chance to create an extra Arrow that is delayed by 0.5 s (cannot chain).",
            Formatter.PercentPlus(level * CopiesPerAugment)
        );

    public override CastProperties Cast(CastProperties cp)
    {
        StandardCastSFX(cp);
        Aim(cp, range, backOffTerrain: false);
        float spread = 0;
        for (int i = 0; i < BaseArrows + ArrowsPerLevel * cp.level; i++)
        {
            // Shifts each arrow by up to one gap either way, so neighbours can swap places: the
            // arrow with i = 4 starts between 0.15 and 0.25 s. The clamp keeps the first from
            // getting a negative delay.
            float delay = Math.Max(ArrowGap * i + Rand.Range(-ArrowGap, ArrowGap), 0);
            var arrow = Fire(cp, new Vector2(aimX, aimY) + Rand.Vector360(spread), delay, canChain: true);
            // The first arrow is fired with a spread of 0, right over the aim point, and stands
            // for the whole cast in Finish.
            if (i == 0)
                mainSo = arrow;
            // Grows after the arrow is fired, so the second has a spread of 0.095 and the third
            // about 0.185.
            spread += SpreadStep * MathF.Pow(SpreadDecay, i + 1);
        }

        return Finish(cp, mainSo);
    }

    public override void Update(SpellObject so)
    {
        switch (PhaseOf(so))
        {
            case Phase.Falling:
                Plunge(so);
                break;
            case Phase.Impact:
                // The order matters: ShowNextMirrored moves the strip on, so it may run only when
                // a frame is due. Its false result means that the strip has run out.
                if (SpellAnimation.FrameDue(so, so.Tick) && !SpellAnimation.ShowNextMirrored(so))
                    Begin(so, Phase.Explosion);
                break;
            case Phase.Explosion:
                Burned(so) += so.Tick;
                // The fuse burns from the start of this phase, not from the landing. Each lifetime
                // point adds 5%, so 4 points make it 0.9 s. Burned keeps growing, so Explode runs
                // on every later update as well.
                if (Burned(so) > Fuse * (1 + FusePerLifetimePoint * so.castProperties.dynamicTags.lifetime))
                    Explode(so);
                break;
        }
    }

    private static SpellObject Fire(CastProperties cp, Vector2 over, float delay, bool canChain)
    {
        var so = Take(cp, delay, canChain);
        Drop(so, over, SkyHeight + Rand.Range(0.5f), driftSpeed: 0.5f, fallSpeed: 8);
        // Half a copy per augment is turned into a whole number by chance: one augment gives none
        // or one, and three give one or two.
        for (int i = Mathm.GetIntFromFraction(CopiesPerAugment * Copies(cp, canChain)); i > 0; i--)
            Fire(cp, over, delay + CopyDelay, canChain: false);
        return so;
    }

    private void Begin(SpellObject so, Phase phase)
    {
        so.intID = (int)phase;
        SpellAnimation.PlayNext(so, spriteStacks[(int)phase]);
    }

    private void Plunge(SpellObject so)
    {
        Fall(so);
        if (!Land(so, terrainUtility.TerrainHeight(so.x, so.y)))
            return;

        StandardHitSFX();
        Begin(so, Phase.Impact);
    }

    private void Explode(SpellObject so)
    {
        // Explode is called on every update once the fuse is out, so the sound and the ground mark
        // need this guard to come just once.
        if (!Detonated(so))
        {
            Detonated(so) = true;
            audioManager.RequestSFX(id, hit2, hitSparseVparams2);
            OneShotVFX.SetupFlat(so, spriteStacks[MarkStrip], MarkLift, alpha: 1);
        }

        if (!SpellAnimation.FrameDue(so, so.Tick))
            return;

        // Frames advance one at a time, so the second strike falls once, on frame 2. A strip with
        // fewer than three frames would end the arrow without it.
        if (!SpellAnimation.ShowNextMirrored(so))
            so.done = true;
        else if (so.animationFrame == SecondStrikeFrame)
            StrikeGround(so);
    }
}
