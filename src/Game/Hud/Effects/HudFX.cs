/*
 * Plays one-off sprite effects that grow while they fade out. The public methods that take sprites
 * differ in where the effect is placed and whether it hangs on the camera; they meet in Play,
 * which spawns a tweener through EffectDatabase and hands it to the Make that takes a tweener.
 * That one reads the effect's numbers from Looks and turns them into a duration and tweens.
 */
using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Tweens;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Scenes;

namespace LumarOrrivane.Hud.Effects;

/// <summary>Sprites that swell and fade in front of the camera.</summary>
public static class HudFX
{
    private const int SortOrder = 60;
    private const float FarDepth = 250;

    /// <summary>
    /// SoulsImpact and GreenCross have no entry, so Make adds nothing for them. The two raid boss
    /// entries differ just in length: the same growth from 3 to 9 takes 3 seconds or 6.
    /// </summary>
    private static readonly Dictionary<HudFxType, Swell> Looks = new()
    {
        [HudFxType.Unlock] = new(1.25f, 5, 12, Ease.CubeOut, Ease.Linear),
        [HudFxType.General] = new(1.25f, 5, 12, Ease.QuadOut, Ease.Linear),
        [HudFxType.Rune] = new(1, 5, 10, Ease.QuadOut, Ease.Linear),
        [HudFxType.CombatTotem] = new(1.25f, 5, 12, Ease.QuadOut, Ease.QuadIn),
        [HudFxType.RaidBossDeath] = new(3, 3, 9, Ease.QuadOut, Ease.Linear),
        [HudFxType.RaidBossSlowDeath] = new(6, 3, 9, Ease.QuadOut, Ease.Linear),
    };

    private static Node camera => MainCam.cam.Node;

    /// <summary>Marks a change of a currency counter. Counters change too often for it to show anything.</summary>
    public static void Burst(Sprite? sprite, Node parent) { }

    /// <summary>In the middle of the screen.</summary>
    public static SpriteTweener Make(HudFxType effect, Sprite? sprite) => Play(effect, [sprite], camera, Vector3.UnitZ);

    /// <summary>Over a place in the world.</summary>
    public static SpriteTweener Make2(HudFxType effect, Sprite? sprite, Vector3 position) =>
        Play(effect, [sprite], camera, camera.ToLocal(position) with { Z = 1 });

    /// <summary>Left in the world, instead of moving with the camera.</summary>
    public static SpriteTweener Make(HudFxType effect, Sprite? sprite, Vector2 position) =>
        Play(effect, [sprite], null, new Vector3(position, FarDepth));

    /// <summary>
    /// The position is in the camera's own axes, since the camera is the parent. The list must hold
    /// at least one entry, because Play shows the first at once; that entry may be null.
    /// </summary>
    public static SpriteTweener Make(HudFxType effect, IReadOnlyList<Sprite?> sprites, Vector2 position = default) =>
        Play(effect, sprites, camera, new Vector3(position, FarDepth));

    public static void Make(SpriteTweener tweener, HudFxType effect)
    {
        if (!Looks.TryGetValue(effect, out var look))
            return;

        tweener.duration = look.Seconds;
        tweener.Node.SetScale(look.From, look.From);
        tweener.AddTween(TweenTarget.scale, look.From, look.To).easeType = look.ScaleCurve;
        tweener.AddTween(TweenTarget.alpha, 1, 0).easeType = look.AlphaCurve;
        // Steps through the frames over the effect's whole duration. It reads the tweener's
        // spriteStack, so a caller with its own tweener must fill that before calling.
        if (effect == HudFxType.CombatTotem)
            tweener.AddTween(TweenTarget.frame, 0, tweener.spriteStack.Count);
    }

    private static SpriteTweener Play(HudFxType effect, IReadOnlyList<Sprite?> sprites, Node? parent, Vector3 position)
    {
        // With a parent the position is local to it and the effect moves along with it; with null
        // it stays put in the world.
        var tweener = EffectDatabase.SpawnSprite(sprites[0], position, parent);
        tweener.spriteStack = sprites;
        tweener.spriteRenderer.SortOrder = SortOrder;
        // Must come after spriteStack is set, since the totem's frame tween takes its end from the
        // number of sprites.
        Make(tweener, effect);
        tweener.Update();
        return tweener;
    }

    private sealed record Swell(
        float Seconds,
        float From,
        float To,
        Func<float, float> ScaleCurve,
        Func<float, float> AlphaCurve
    );
}
