/*
 * Spawns a short-lived copy of a mob's or spell's sprite that grows while it fades. The public
 * methods differ only in starting scale, time, growth and fade, and all pass through Burst, which
 * takes the picture shown at that moment and does not follow its source afterwards.
 */
using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Tweens;
using LumarOrrivane.Enemies;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Casting.Animation;

// A burst is a copy of a sprite that swells and fades away.
public static partial class SpellAnimation
{
    private const float BurstSpreadSeconds = 0.05f;

    public static void CombatBurst(Mob mob) =>
        Burst(mob.b, mob.spriteRenderer, mob.Node.LocalScale * 1.25f, seconds: 0.3f, growth: 1.25f, Ease.QuadIn);

    /// <summary>
    /// QuadOut fades early, leaving about a quarter of the alpha at half time, where the mob's
    /// QuadIn still has three quarters.
    /// </summary>
    public static void CombatBurst(SpellObject so) =>
        Burst(so.b, so.spriteRenderer, so.Node.LocalScale, seconds: 0.2f, growth: 1.25f, Ease.QuadOut);

    public static void GolemBurst(SpellObject so) =>
        Burst(so.b, so.spriteRenderer, so.Node.LocalScale, seconds: 0.2f, growth: 1.5f, Ease.Linear);

    private static void Burst(
        B b,
        SpriteRenderer of,
        Vector3 scale,
        float seconds,
        float growth,
        Func<float, float> fade
    )
    {
        var burst = b.spriteTweenerPrefab.Spawn();
        burst.Node.Position = of.Node.Position;
        burst.Node.LocalRotation = Quaternion.Identity;
        burst.Node.LocalScale = scale;

        var look = burst.spriteRenderer;
        (look.Sprite, look.Color, look.FlipX, look.FlipY) = (of.Sprite, Color.White, of.FlipX, false);

        // The random extra keeps bursts that start together from all ending together.
        burst.duration = seconds + Rand.Range(BurstSpreadSeconds);
        burst.AddTween(TweenTarget.scale, growth).easeType = Ease.QuadOut;
        burst.AddTween(TweenTarget.alpha, 1, 0).easeType = fade;
    }
}
