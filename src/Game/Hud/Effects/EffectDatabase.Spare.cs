using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Tweens;
using LumarOrrivane.Enemies;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Art.Spare;

namespace LumarOrrivane.Hud.Effects;

// Sprite effects that nothing shows as yet. The named animations are for text alone, so but for MobEffect these only
// place a tweener: it ends at once unless the caller gives it a duration and tweens.
public static partial class EffectDatabase
{
    private const float TopLayerDepth = 250;

    /// <summary>A copy of an image, where its node stands.</summary>
    public static SpriteTweener Make(Node at, Image image) =>
        Copy(at, image.Sprite, image.Color, at.LocalScale / Sprite.PixelsPerUnit);

    /// <summary>A copy of a spell as it looks now.</summary>
    public static SpriteTweener SpellFX(SpellObject so) =>
        Copy(so.Node, so.spriteRenderer.Sprite, so.spriteRenderer.Color, so.Node.LocalScale);

    public static SpriteTweener MakeSpellFXAt(Node at) =>
        MakeSpellFXAt(at.Position.X, at.Position.Y, Mathm.Mod(at.Euler.Z, 360));

    public static SpriteTweener MakeSpellFXAt(float x, float y, float rot) =>
        SpawnSprite(null, new(x, y, 0)).Turned(0, 0, rot).Scaled(2, 2, 0);

    public static SpriteTweener MakeSpellFXAt(Node like, Vector2 pos) =>
        Copy(like, null, Color.White, like.LocalScale).Placed(pos.X, pos.Y, 0);

    public static SpriteTweener OnMobFX(Mob mob) => OnMobFX(mob, Vector2.One);

    public static SpriteTweener OnMobFX(Mob mob, Vector2 scale)
    {
        var tweener = SpawnSprite(null, Vector3.Zero, mob.Node).Scaled(scale.X, scale.Y, 0);
        tweener.Node.Rotation = Quaternion.Identity;
        return tweener;
    }

    public static SpriteTweener MakeTopLayerFX(Sprite sprite) => MakeTopLayerFX(sprite, new(20, 0));

    public static SpriteTweener MakeTopLayerFX(Sprite sprite, Vector2 position) =>
        SpawnSprite(sprite, new(position, TopLayerDepth));

    /// <summary>Plays a preset's loop once on a mob, if it is of one of the two types that are made for that.</summary>
    public static SpriteTweener MobEffect(Mob mob, AnimationPreset preset)
    {
        var tweener = OnMobFX(mob);
        if (preset.impactType == AnimationType.StandardNoFade)
            (tweener.spriteRenderer.FlipX, tweener.duration) = (Rand.boolean, Stretched(preset.loopingFrameDuration));
        if (preset.impactType is AnimationType.StandardNoFade or AnimationType.AArrow)
            PlayFrames(tweener, preset.looping_f);
        return tweener;
    }

    /// <summary>A little longer, at random, so that effects which start together do not end together.</summary>
    public static float Stretched(float seconds) => seconds * Rand.Range(1.05f, 1.1f);

    /// <summary>Spreads the frames over the tweener's duration.</summary>
    public static void PlayFrames(SpriteTweener tweener, Sprite[] frames)
    {
        (tweener.spriteStack, tweener.spriteRenderer.Sprite) = (frames, frames[0]);
        tweener.AddTween(TweenTarget.frame, 0, frames.Length);
    }

    private static SpriteTweener Copy(Node at, Sprite? sprite, Color color, Vector3 scale)
    {
        var tweener = SpawnSprite(sprite, at.Position);
        (tweener.Node.Rotation, tweener.Node.LocalScale, tweener.spriteRenderer.Color) = (at.Rotation, scale, color);
        return tweener;
    }
}
