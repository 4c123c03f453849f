using LumarOrrivane.Casting.Hits;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art.Spare;

namespace LumarOrrivane.Casting.Animation;

// Plays a preset's frames instead of the object's strip. No kind is drawn this way as yet.
public static partial class SpellAnimation
{
    private const float OneShotLifetime = 999;

    /// <summary>Starts the loop at a random frame, mirrored or not at random.</summary>
    public static void InitializeFlipX(SpellObject so, AnimationPreset p)
    {
        (so.spriteRenderer.FlipX, so.spriteRenderer.FlipY) = (Rand.boolean, false);
        so.spriteRenderer.Color = so.spellDef.fadeInDuration > 0 ? default : Color.White;
        so.animationTimer = Rand.Range(p.loopingFrameDuration);
        Show(so, p.looping_f, Rand.Range(p.looping_f.Length));
    }

    /// <summary>Starts the kind's loop from its first frame, for <see cref="AnimateOneShot"/> to end.</summary>
    public static void InitializeOneShot(SpellObject so, bool flipX, bool flipY)
    {
        (so.spriteRenderer.FlipX, so.spriteRenderer.FlipY, so.spriteRenderer.Color) = (flipX, flipY, Color.White);
        (so.animationTimer, so.lifetime) = (0, OneShotLifetime);
        Show(so, so.spellDef.spellAnimationPreset.looping_f, 0);
    }

    public static void Animate(SpellObject so, AnimationPreset p, float alpha = 1)
    {
        AnimateNoFade(so, p);
        SpellLogic.FadeInOut(so, so.spellDef.fadeInDuration, so.lifetime, so.spellDef.fadeOutDuration, alpha);
    }

    public static void Animate(SpellObject so, AnimationPreset p, float fadeIn, float fadeOut)
    {
        AnimateNoFade(so, p);
        SpellLogic.FadeInOut(so, fadeIn, so.lifetime, fadeOut);
    }

    public static void AnimateM(SpellObject so, AnimationPreset p, float alpha)
    {
        Step(so, p.looping_f, p.loopingFrameDuration, MyTime.worldDeltaTime);
        SpellLogic.FadeInOutM(so, so.spellDef.fadeInDuration, so.lifetime, so.spellDef.fadeOutDuration, alpha);
    }

    public static void AnimateNoFade(SpellObject so, AnimationPreset p) =>
        Step(so, p.looping_f, p.loopingFrameDuration, so.Tick);

    public static void AnimateImpact(SpellObject so, AnimationPreset p, float maxAlpha = 1)
    {
        Step(so, p.impact, p.impactFrameDuration, so.Tick);
        SpellLogic.FadeInOut(so, so.spellDef.fadeInDuration, so.lifetime, so.spellDef.fadeOutDuration, maxAlpha);
    }

    public static void AnimateImpactNoFade(SpellObject so, AnimationPreset p)
    {
        Step(so, p.impact, p.impactFrameDuration, so.Tick);
        so.done |= so.lifetimeTimer > so.lifetime;
        so.lifetimeTimer += so.Tick;
    }

    public static void AnimateOneShot(SpellObject so) => PlayOnce(so, so.spellDef.spellAnimationPreset, so.Tick);

    public static void AnimateOneShotM(SpellObject so, AnimationPreset p) => PlayOnce(so, p, MyTime.worldDeltaTime);

    private static void PlayOnce(SpellObject so, AnimationPreset p, float seconds) =>
        so.done |= Step(so, p.looping_f, p.loopingFrameDuration, seconds) && so.animationFrame == 0;

    private static bool Step(SpellObject so, Sprite[] frames, float frameDuration, float seconds)
    {
        so.animationTimer += seconds;
        if (so.animationTimer < frameDuration)
            return false;

        so.animationTimer -= frameDuration;
        Show(so, frames, so.animationFrame + 1);
        return true;
    }

    private static void Show(SpellObject so, Sprite[] frames, int frame)
    {
        so.animationFrame = frame % frames.Length;
        so.spriteRenderer.Sprite = frames[so.animationFrame];
    }
}
