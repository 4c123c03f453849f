/*
 * Checks how a spell object's picture is chosen and advanced: strip and mirroring by direction,
 * fading by age, and frames by elapsed time. Each test takes a spell object from Cast, overwrites
 * the few fields that matter, calls one SpellAnimation or SpellLogic method and reads the result
 * back from the object and its renderer. Time is set through the static MyTime.worldDeltaTime, so
 * no frames need to run.
 */
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Hits;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Tests.Casting;

public sealed class SpellAnimationTests : CastingFixture
{
    /// <summary>
    /// Quadrants 1 and 2 use strip 1, while 3 and 4 use strip 0. Quadrants 2 and 4 are mirrored,
    /// and backReversed swaps the mirroring in the two rows that set it. 330 counts as quadrant 1
    /// and 300 as 4, so the quadrants are not cut at angle 0.
    /// </summary>
    [Theory]
    [InlineData(330, false, 1, 1, false)]
    [InlineData(100, false, 2, 1, true)]
    [InlineData(200, false, 3, 0, false)]
    [InlineData(-60, false, 4, 0, true)]
    [InlineData(200, true, 3, 0, true)]
    [InlineData(300, true, 4, 0, false)]
    public void The_direction_picks_the_strip_and_its_mirroring(
        float angle,
        bool backReversed,
        int quadrant,
        int strip,
        bool mirrored
    )
    {
        var so = Cast(first);
        (so.angle, first.backReversed) = (angle, backReversed);
        SpellAnimation.Initialize(so, FacingRule.Turned);

        Assert.Equal(
            (quadrant, first.spriteStacks[strip], mirrored),
            (so.facingQuadrant, so.currentSpriteStack, so.spriteRenderer.FlipX)
        );
    }

    [Theory]
    [InlineData(0, 0, 1, false)]
    [InlineData(0.2f, 0.05f, 0.25f, false)]
    [InlineData(0.2f, 1, 1, false)]
    [InlineData(0.2f, 1.75f, 0.5f, false)]
    [InlineData(0.2f, 2.01f, 1, true)]
    public void The_fade_follows_the_age_even_while_the_world_stands_still(
        float fadeIn,
        float age,
        float alpha,
        bool done
    )
    {
        var so = Cast(first);
        (so.lifetimeTimer, MyTime.worldDeltaTime) = (age, 0);
        // The spell lasts 2 and fades out over the last 0.5: age 0.05 of a 0.2 fade-in gives 0.25,
        // and age 1.75 gives 0.25 / 0.5 = 0.5. Past 2 it is done.
        SpellLogic.FadeInOut(so, fadeIn, 2, 0.5f);

        Assert.Equal((alpha, done), (so.spriteRenderer.Alpha, so.done));
    }

    [Fact]
    public void A_strip_steps_one_frame_a_call_at_most_and_a_one_shot_ends_as_it_wraps()
    {
        var so = Cast(first);
        Sprite[] pictures = [.. Enumerable.Range(0, 4).Select(i => new Sprite($"{i}", 0, default, default, default))];
        SpellAnimation.Play(so, new SpriteStack(pictures, 0.1f));
        (so.timeFactor, MyTime.worldDeltaTime) = (2, 0.05f);

        var shown = new List<(int, bool)>();
        for (int call = 0; call < 3; call++)
        {
            SpellAnimation.AnimateOneShotNew(so);
            shown.Add((so.animationFrame, so.done));
        }
        // Twice 0.05 is exactly one 0.1 frame per call so far. This call covers 2 seconds, worth
        // 20 frames, yet moves only from frame 3 to 0.
        MyTime.worldDeltaTime = 1;
        SpellAnimation.AnimateOneShotNew(so);
        shown.Add((so.animationFrame, so.done));

        Assert.Equal([(1, false), (2, false), (3, false), (0, true)], shown);
        Assert.Same(pictures[0], so.spriteRenderer.Sprite);
    }

    [Fact]
    public void A_sentinel_turns_only_once_its_kind_has_run_the_timer_down()
    {
        var so = Cast(first);
        (so.facingAngle, so.timer3) = (330, 0);
        SpellAnimation.SetFacingDirectionSentinel(so);
        so.facingAngle = 200;
        SpellAnimation.SetFacingDirectionSentinel(so);
        // The first call faced 330 and set the timer running, so the second ignores the turn to
        // 200 until timer3 is back at 0.
        var held = (so.facingQuadrant, so.currentSpriteStack);

        so.timer3 = 0;
        SpellAnimation.SetFacingDirectionSentinel(so);

        Assert.Equal((1, first.spriteStacks[1]), held);
        Assert.Equal((3, first.spriteStacks[0]), (so.facingQuadrant, so.currentSpriteStack));
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0.2f, 0, 0)]
    [InlineData(0, 0.3f, 0)]
    public void A_spell_that_fades_in_or_waits_starts_unseen(float fadeIn, float delay, float alpha)
    {
        var so = Cast(first);
        (first.fadeInDuration, so.delay) = (fadeIn, delay);

        // The fade-in belongs to the spell and the delay to this one object; either being above 0
        // makes the starting alpha 0.
        SpellAnimation.InitializeNoDirection(so);

        Assert.Equal(alpha, so.spriteRenderer.Color.A);
    }
}
