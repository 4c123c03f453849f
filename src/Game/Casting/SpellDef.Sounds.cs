/*
 * Chooses how loud, how high and how soon a kind's cast and hit sounds play, and leaves the
 * playing to audioManager. Casts take their pitch from the length of the chain and their volume
 * from the wizard's distance, while hits use one of the shared settings whatever the distance.
 * Those settings are built once for all kinds and keep the MyAudio.sfxMixer of that moment, so it
 * has to be set before they are built.
 */
using System.Numerics;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Engine.Audio;
using LumarOrrivane.Hud.Sound;

namespace LumarOrrivane.Casting;

public partial class SpellDef
{
    // Squared distances from the wizard: a cast is quietest just beyond the first, and recovers over the second.
    private const float NearCastSquared = 25;
    private const float FarCastSpanSquared = 100;

    /// <summary>Each link of a chain sounds a semitone higher, up to the third.</summary>
    private static readonly VParams[] castVparams = [CastTone(0), CastTone(1), CastTone(2)];

    public static readonly VParams hitVparams = new() { pitchVariation = 0.02f, mixer = MyAudio.sfxMixer };
    public static readonly VParams hitVparamsVariable = new() { pitchVariation = 0.05f, mixer = MyAudio.sfxMixer };
    public static readonly VParams hitSparse250Vparams = SparseHit(250);
    public static readonly VParams hitSparseVparams = SparseHit(500);
    public static readonly VParams hitSparseVparamsVerySparse = SparseHit(750);

    public Clip? castSFX;
    public Clip? hitSFX;

    /// <summary>Plays the cast sound when the cast's own delay is over.</summary>
    public void StandardCastSFX(CastProperties cp, float volume = 1)
    {
        // Distance is judged now, when the sound is requested, even if it plays later.
        volume *= DistanceVolume(cp, quietest: 0.7f);
        if (cp.dynamicTags.delay != 0)
            audioManager.DelayedRequest(id, castSFX, ToneOf(cp), volume, cp.dynamicTags.delay);
        else
            audioManager.RequestSound(id, castSFX, ToneOf(cp), volume);
    }

    /// <summary>
    /// Waits for delayMs alone, ignoring the cast's own delay, and may drop to 0.5 of the volume
    /// where StandardCastSFX stops at 0.7.
    /// </summary>
    public void DelayedCastSFX(CastProperties cp, float volume, long delayMs) =>
        audioManager.DelayedRequest(id, castSFX, ToneOf(cp), volume * DistanceVolume(cp, quietest: 0.5f), delayMs);

    public void StandardHitSFX() => audioManager.RequestSound(id, hitSFX, hitVparams);

    public void Standard250HitSFXSparse() => audioManager.RequestSound(id, hitSFX, hitSparse250Vparams);

    public void StandardHitSFXSparse() => audioManager.RequestSound(id, hitSFX, hitSparseVparams);

    public void StandardHitSFXVerySparse() => audioManager.RequestSound(id, hitSFX, hitSparseVparamsVerySparse);

    private static VParams CastTone(int semitones) => new() { toneOffset = semitones, mixer = MyAudio.sfxMixer };

    private static VParams SparseHit(long gapMs) =>
        new()
        {
            pitchVariation = 0.02f,
            minDelay = gapMs,
            mixer = MyAudio.sfxMixer,
        };

    /// <summary>
    /// A history of 0 or 1 gives the plain tone, 2 gives one semitone and 3 or more give two, so a
    /// long chain cannot run past the array.
    /// </summary>
    private static VParams ToneOf(CastProperties cp) =>
        castVparams[Math.Clamp(cp.chainCastHistory.Count - 1, 0, castVparams.Length - 1)];

    private float DistanceVolume(CastProperties cp, float quietest)
    {
        var wizard = new Vector2(wizardStatusManager.x, wizardStatusManager.y);
        float beyond = Vector2.DistanceSquared(wizard, cp.Origin) - NearCastSquared;
        // At a distance of 10, beyond is 100 - 25 = 75, so with quietest at 0.7 the result is 0.7
        // + 0.3 * 0.75 = 0.925. It is 1 up to a distance of 5, and again from about 11.2.
        return beyond > 0 ? float.Lerp(quietest, 1, Math.Min(beyond / FarCastSpanSquared, 1)) : 1;
    }
}
