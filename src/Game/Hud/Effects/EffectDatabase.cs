/*
 * Sets up short-lived tweeners, which carry a text or a sprite through timed changes of scale,
 * alpha and position. For text, Make spawns a tweener on the top canvas, and the overload that
 * takes a name picks the method that sets its colour, duration and tweens. Sprites start from
 * SpawnSprite, and the caller adds the duration and tweens.
 */
using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Tweens;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Hud.Effects;

/// <summary>Named animations for a line of text on the top canvas.</summary>
public static partial class EffectDatabase
{
    private static readonly Color AlarmYellow = new(1, 0.92156863f, 0.015686275f);

    public static TextTweener Make(string effect, string text, Vector2 pos)
    {
        var tweener = B.instance.textTweenerPrefab.Spawn(B.instance.topCanvas.Node);
        tweener.Node.SetLocalPosition(pos.X, pos.Y);
        tweener.label.Text = text;
        Make(tweener, effect);
        // Runs once the tweens are in place, so the first step is taken within this call and not a
        // frame later.
        tweener.Update();
        return tweener;
    }

    /// <summary>An unknown name adds nothing, and the tweener ends at once.</summary>
    public static void Make(TextTweener tweener, string effect)
    {
        switch (effect)
        {
            case "ambush1":
                SlamDown(tweener);
                break;
            case "ambush2":
                Ripple(tweener, 1.25f);
                break;
            case "ambush3":
                Ripple(tweener, 0.75f);
                break;
            case "ambush4":
                Ripple(tweener, 0.5f);
                break;
            case "greenFloat":
                FloatUp(tweener);
                break;
        }
    }

    /// <summary>Takes a sprite tweener with nothing left on it from its last use.</summary>
    public static SpriteTweener SpawnSprite(Sprite? sprite, Vector3 localPosition, Node? parent = null)
    {
        // A reused tweener may still carry its last picture, tint, flip or rotation, so each is
        // set here. Scale, duration and sort order are not, and a caller that depends on them must
        // set them.
        var tweener = B.instance.spriteTweenerPrefab.Spawn(parent);
        tweener.Node.LocalPosition = localPosition;
        tweener.Node.LocalRotation = Quaternion.Identity;
        tweener.spriteRenderer.Sprite = sprite;
        tweener.spriteRenderer.Color = Color.White;
        tweener.spriteRenderer.FlipX = tweener.spriteRenderer.FlipY = false;
        return tweener;
    }

    private static void SlamDown(TextTweener tweener)
    {
        // Shrinks from 9 to 3 while fading in over the first 0.75 seconds, then fades out from
        // 0.75 to 1.5. The last two arguments of AddTween are start and length.
        const float half = 0.75f;
        tweener.label.Color = Color.Red;
        tweener.duration = 2 * half;
        tweener.AddTween(TweenTarget.scale, 9, 3, 0, half).easeType = Ease.QuadIn;
        tweener.AddTween(TweenTarget.alpha, 0, 1, 0, half).easeType = Ease.QuadIn;
        tweener.AddTween(TweenTarget.alpha, 1, 0, half, half).easeType = Ease.QuadIn;
    }

    private static void Ripple(TextTweener tweener, float seconds)
    {
        tweener.label.Color = AlarmYellow;
        tweener.duration = seconds;
        // Without a start and length, the tween spans the whole duration, so a shorter ripple is
        // also a faster one.
        tweener.AddTween(TweenTarget.scale, 3, 15).easeType = Ease.CubeOut;
        tweener.AddTween(TweenTarget.alpha, 0.5f, 0).easeType = Ease.QuadOut;
    }

    private static void FloatUp(TextTweener tweener)
    {
        tweener.label.Color = Color.Green;
        tweener.duration = 2;
        tweener.AddTween(TweenTarget.scale, 1.5f, 2, 0, 0.5f).easeType = Ease.CubeIn;
        // Follows on from the scale of 2 where the first tween ends, and runs from 0.5 to 1.5 of
        // the 2 seconds.
        tweener.AddTween(TweenTarget.scale, 2, 1.25f, 0.5f, 1).easeType = Ease.CubeOut;
        tweener.AddTweenDeltaStartingValueInvariant(TweenTarget.yPos, 50).easeType = Ease.QuadOut;
        tweener.AddPartialTween(TweenTarget.alpha, 0, 1).easeType = Ease.QuadInOut;
    }
}
