/*
 * Spawns the effect shown where a spell struck, driven by a table instead of code for each type.
 * ImpactFX looks up the type in ImpactLooks, applies the scale, alpha, frames and tweens of that
 * look, and leaves rotation, mirroring and any shift of position to Lay. The look says how the
 * effect behaves, while the preset supplies its frames, duration and random angle.
 */
using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Tweens;
using LumarOrrivane.Hud.Art.Spare;
using LumarOrrivane.Hud.Effects;

namespace LumarOrrivane.Casting.Animation;

// The effect that a preset leaves where its spell struck. No kind has one as yet.
public static partial class SpellAnimation
{
    private static readonly Vector3 LargeImpact = new(2, 2, 0);

    /// <summary>
    /// Entries name only what departs from the defaults of ImpactLook: no fade, no growth, full
    /// alpha and the preset's frames.
    /// </summary>
    private static readonly Dictionary<AnimationType, ImpactLook> ImpactLooks = new()
    {
        [AnimationType.Standard] = new(LargeImpact, Pose.Preset, Ease.QuadIn),
        [AnimationType.GrowAndFade] = new(LargeImpact, Pose.Preset, Ease.QuadIn, Growth: 1.5f),
        [AnimationType.Fade] = new(LargeImpact, Pose.Preset),
        [AnimationType.StandardNoFade] = new(LargeImpact, Pose.Preset),
        [AnimationType.SmallGrowFade] = new(Vector3.One, Pose.Preset, Ease.CubeIn, Growth: 1.5f),
        [AnimationType.SmallFade] = new(Vector3.One, Pose.Preset, Ease.CubeIn),
        [AnimationType.StandardSmall] = new(Vector3.One, Pose.Preset),
        [AnimationType.StandardSmallFade] = new(Vector3.One, Pose.Preset, Ease.QuadIn),
        [AnimationType.StandardFlat] = new(LargeImpact, Pose.Level, Ease.QuadIn),
        [AnimationType.SameDirection] = new(LargeImpact, Pose.Heading, Ease.QuadIn),
        [AnimationType.Firefly] = new(LargeImpact, Pose.Copy, Growth: 1),
        [AnimationType.ToxicSpores] = new(LargeImpact, Pose.Level),
        [AnimationType.VenomScythe] = new(LargeImpact, Pose.Copy, Ease.QuadIn, Growth: 1, Animated: false),
        [AnimationType.GolemPoison] = new(LargeImpact, Pose.Preset, Ease.QuadIn, Alpha: 0.5f),
        [AnimationType.GroundImpact] = new(new(1, 1, 0), Pose.Ground),
    };

    /// <summary>How an impact lies, compared with its spell.</summary>
    private enum Pose
    {
        Preset,
        /// <summary>
        /// Has no case in Lay, so the impact keeps the rotation it was spawned with and takes only
        /// the spell's FlipX.
        /// </summary>
        Level,
        Heading,
        Ground,
        Copy,
    }

    /// <summary>
    /// Uses the preset's own impact type; the other overload lets a caller pair a preset with a
    /// different one.
    /// </summary>
    public static SpriteTweener ImpactFX(SpellObject so) =>
        ImpactFX(so, so.spellDef.spellAnimationPreset.impactType, so.spellDef.spellAnimationPreset);

    /// <summary>A type without a look shows nothing, and its tweener ends at once.</summary>
    public static SpriteTweener ImpactFX(SpellObject so, AnimationType type, AnimationPreset preset)
    {
        var impact = EffectDatabase.SpawnSprite(null, so.Node.Position);
        if (!ImpactLooks.TryGetValue(type, out var look))
            return impact;

        impact.duration = EffectDatabase.Stretched(preset.impactFrameDuration);
        impact.Node.LocalScale = look.Scale;
        impact.spriteRenderer.Alpha = look.Alpha;
        // Without frames the picture must come from Lay, as for VenomScythe, whose Copy pose takes
        // the spell's current sprite.
        if (look.Animated)
            EffectDatabase.PlayFrames(impact, preset.impact);
        // The fade starts from the look's own alpha, so GolemPoison goes from 0.5 to 0 without
        // first jumping to full.
        if (look.Fade is { } fade)
            impact.AddTween(TweenTarget.alpha, look.Alpha, 0).easeType = fade;
        // A null growth adds no tween, whereas a growth of 1, as for Firefly, still adds one.
        if (look.Growth is { } growth)
            impact.AddTween(TweenTarget.scale, growth);
        Lay(impact, so, look.Pose, preset.randomAngle);
        return impact;
    }

    private static void Lay(SpriteTweener impact, SpellObject so, Pose pose, bool randomAngle)
    {
        var (picture, spell) = (impact.spriteRenderer, so.spriteRenderer);
        // Only the Preset pose ignores the spell's FlipX; it varies by FlipY and rotation instead.
        picture.FlipX = pose != Pose.Preset && spell.FlipX;
        switch (pose)
        {
            case Pose.Preset:
                // The preset's randomAngle counts in this pose alone; the other poses disregard
                // it.
                picture.FlipY = randomAngle ? Rand.boolean : spell.FlipY;
                impact.Node.Rotation = randomAngle ? Mathm.Rotation(Rand.angle) : so.Node.Rotation;
                break;
            case Pose.Heading:
                impact.Node.Rotation = Mathm.Rotation(so.angle);
                break;
            case Pose.Ground:
                // Replaces the spawn position, which was the spell node's own, with the spell's x
                // and y at height 0.
                impact.Node.SetPosition(so.x, so.y, 0);
                break;
            // Copies the picture and both flips but not the rotation, so a turned spell leaves an
            // unturned copy.
            case Pose.Copy:
                (picture.Sprite, picture.FlipY) = (spell.Sprite, spell.FlipY);
                break;
        }
    }

    private sealed record ImpactLook(
        Vector3 Scale,
        Pose Pose,
        Func<float, float>? Fade = null,
        float? Growth = null,
        float Alpha = 1,
        bool Animated = true
    );
}
