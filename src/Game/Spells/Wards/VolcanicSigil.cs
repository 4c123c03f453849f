/*
 * Gives the geyser its figures and adds repeated pulses to the explosion that Ward starts. Ward's
 * Spring deals the first blast, and Erupt then runs after each animation step until the late
 * frames.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Spells.Wards;

/// <summary>Magma Geyser: a trap that keeps striking mobs and terrain while it erupts.</summary>
public sealed class VolcanicSigil() : Ward(armingSeconds: 0.1f, blastReach: 1.5f, radiusScale: 0.9f)
{
    private const int FramesPerPulse = 2;
    private const int LastPulseFrame = 7;

    /// <summary>
    /// Kept in timer2 because Ward already counts the arming time in timer1 of the same object.
    /// </summary>
    private static ref float SincePulse(SpellObject so) => ref so.timer2;

    public override void Setup()
    {
        Present(
            "Magma Geyser",
            "Place a Geyser which erupts when an enemy comes near, continuing to damage any enemies who are near. Higher Levels create additional Geysers.",
            "VolcanicSigil_Icon",
            ArtID.VolcanicSigil
        );
        (school, difficulty, deathStyle) = (School.fire, 2, MobChunk.Melt);
        (range, hitRad) = (4, 0.51f);
        (fadeInDuration, lifetime, fadeOutDuration) = (0.1f, 5, 0.1f);
        (castSFX, hitSFX) = (audioDB.volcanicSigilCast, audioDB.volcanicSigilImpact);
        cooldownFactor = 1.1;
        (havocFactor, renewFactor, turretFactor) = (3, 1, 4);
    }

    public override string AugmentDesc(int level) =>
        Counted("Each Geyser creates {x} extra Geyser(s) nearby that is/are half as big (cannot chain).", level);

    protected override void Erupt(SpellObject so)
    {
        SincePulse(so) += so.Tick;
        // The animation step just before this call may have ended the trap, so done is checked as
        // well as the frame.
        bool spent = so.done || so.animationFrame > LastPulseFrame;
        // With frames of 0.1 seconds, a pulse comes once more than 0.2 seconds have built up.
        if (spent || SincePulse(so) <= FramesPerPulse * so.currentSpriteStack.frameDuration)
            return;

        SincePulse(so) = 0;
        terrainUtility.DamageTerrain(so.x, so.y, so, Reach(so));
        Blast(so, Reach(so));
    }
}
