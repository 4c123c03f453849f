/*
 * Checks how animation presets are loaded and how SpellAnimation plays them. Loading is tried both
 * through a caller's cache field and through the registry in artDB. The playing tests give the
 * first spell a small preset from Coin, cast it and then call the animation steps by hand, so no
 * frame loop interferes.
 */
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Core;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Hud.Art.Spare;

namespace LumarOrrivane.Tests.Casting;

public sealed class AnimationPresetTests : CastingFixture
{
    /// <summary>
    /// Looping and impact frames come from different strips, so a mix-up of the two would show.
    /// </summary>
    private static AnimationPreset Coin(AnimationType type) =>
        new(0.02f, 0.5f, type, randomAngle: false)
        {
            looping_f = ArtDB.UnbrokenFrames("Gold"),
            impact = ArtDB.UnbrokenFrames("Gem"),
        };

    [Fact]
    public void A_cached_preset_is_loaded_once_and_a_registered_one_is_replaced()
    {
        AnimationPreset? field = null;
        var cached = SpriteCache.LoadPreset(ref field, "Souls", 1, 1, AnimationType.Fade, false, 0);
        Assert.Equal(SpriteCache.souls, cached.looping_f);
        // The field is filled by now, so the call returns the cached preset and ignores the new
        // name.
        Assert.Same(cached, SpriteCache.LoadPreset(ref field, "Gem", 1, 1, AnimationType.Fade, false, 0));

        J.artDB.LoadPreset(ArtID.Daggers, "Gold", 1, 1, AnimationType.Fade, false, 0);
        var later = J.artDB.LoadPreset(ArtID.Daggers, "Gem", 2, 2, AnimationType.Fade, false, 0);
        Assert.Same(later, J.artDB.animationPresets[ArtID.Daggers]);
    }

    [Fact]
    public void A_one_shot_moves_one_frame_a_step_at_most_and_ends_as_it_wraps()
    {
        // With a time factor of 10 several frames could fall due in one step; the loop below shows
        // that each is still displayed in turn.
        var so = Cast(first);
        (first.spellAnimationPreset, so.timeFactor) = (Coin(AnimationType.Standard), 10);
        SpellAnimation.InitializeOneShot(so, flipX: false, flipY: false);

        foreach (var frame in first.spellAnimationPreset.looping_f)
        {
            Assert.Equal((frame, false), (so.spriteRenderer.Sprite, so.done));
            SpellAnimation.AnimateOneShot(so);
        }
        // The step taken after the last frame is the one that sets done.
        Assert.True(so.done);
    }

    [Theory]
    [InlineData(AnimationType.GrowAndFade, 2, 1, "frame alpha scale")]
    [InlineData(AnimationType.StandardSmall, 1, 1, "frame")]
    [InlineData(AnimationType.GolemPoison, 2, 0.5f, "frame alpha")]
    [InlineData(AnimationType.VenomScythe, 2, 1, "alpha scale")]
    [InlineData(AnimationType.Sequential, 1, 1, "")]
    public void An_impact_takes_the_look_of_its_type(AnimationType type, float scale, float alpha, string tweens)
    {
        first.spellAnimationPreset = Coin(type);
        var so = Cast(first);
        SpellAnimation.InitializeNoDirection(so);
        var impact = SpellAnimation.ImpactFX(so);

        Assert.Equal((scale, alpha), (impact.Node.LocalScale.X, impact.spriteRenderer.Alpha));
        Assert.Equal(tweens, string.Join(' ', impact.tweens.Select(tween => tween.tweenTarget)));
        // An empty tween list stands for a type without an impact, which has no sprite and a
        // duration of 0.
        Assert.Equal(tweens == "", impact.spriteRenderer.Sprite is null);
        Assert.Equal(tweens == "" ? 0 : 0.5375, impact.duration, tolerance: 0.013);
    }
}
