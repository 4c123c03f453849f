using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Casting.Hits;

// The fades also keep an object's age, and finish it when its time is up. They paint the sprite white.
public sealed partial class SpellLogic
{
    /// <returns>The alpha that it set while fading; otherwise 1.</returns>
    public static float FadeInOut(SpellObject so, float fIn, float duration, float fOut, float maxAlpha = 1) =>
        Fade(so, so.Tick, fIn, duration, fOut, maxAlpha);

    /// <summary>The fade of enemy shots, which ignores the object's time factor.</summary>
    public static float FadeInOutM(SpellObject so, float fIn, float duration, float fOut, float maxAlpha = 1) =>
        Fade(so, MyTime.worldDeltaTime, fIn, duration, fOut, maxAlpha);

    public static void FadeIn(SpellObject so, float v)
    {
        so.lifetimeTimer = Math.Min(so.lifetimeTimer + so.Tick, v);
        Paint(so, Ramp(so.lifetimeTimer, v));
    }

    /// <summary>Runs the object's age back down to 0, from at most <paramref name="v"/>.</summary>
    public static void FadeOut(SpellObject so, float v)
    {
        so.lifetimeTimer = Math.Min(so.lifetimeTimer - so.Tick, v);
        if (so.lifetimeTimer <= 0)
            so.done = true;
        else
            Paint(so, Ramp(so.lifetimeTimer, v));
    }

    private static float Fade(SpellObject so, float tick, float fIn, float duration, float fOut, float maxAlpha)
    {
        float age = so.lifetimeTimer;
        if (age > duration)
        {
            so.done = true;
            return 1;
        }

        so.lifetimeTimer += tick;
        if (age <= fIn)
            return Paint(so, Ramp(so.lifetimeTimer, fIn) * maxAlpha);
        if (age >= duration - fOut)
            return Paint(so, Ramp(duration - so.lifetimeTimer, fOut) * maxAlpha);

        Paint(so, maxAlpha);
        return 1;
    }

    /// <summary>How far into a fade of that length the time is. A fade of no length is over as it begins.</summary>
    private static float Ramp(float seconds, float length) => seconds >= length ? 1 : Mathm.Clamp01(seconds / length);

    private static float Paint(SpellObject so, float alpha)
    {
        so.spriteRenderer.Color = Color.White.WithAlpha(alpha);
        return alpha;
    }
}
