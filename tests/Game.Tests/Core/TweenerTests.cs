/*
 * Checks when tweeners apply their values, when they leave, and what a pooled one must forget. The
 * constructor resets the static game loop and sets the shared world clock to 0.25 s a step, so a
 * duration of 1 is reached in four steps.
 */
using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Core.Tweens;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Tests.Core;

public sealed class TweenerTests
{
    private readonly Template<SpriteTweener> template = new(SpriteTweener.Build);

    public TweenerTests()
    {
        GameLoop.Reset();
        MyTime.worldDeltaTime = 0.25f;
    }

    [Fact]
    public void A_tween_waits_for_its_window_and_the_tweener_leaves_before_showing_the_end()
    {
        var tweener = template.Spawn();
        tweener.duration = 1;
        tweener.AddTween(TweenTarget.scale, 2, 4, startTime: 0.5f);

        var scales = new List<float>();
        for (int i = 0; i < 4; i++)
        {
            GameLoop.Step();
            scales.Add(tweener.Node.LocalScale.X);
        }

        // At 0.25 s the window has not opened and the scale stays 1. At 0.5 s it shows the start
        // value 2, at 0.75 s the halfway value 3. At 1 s the tweener leaves, so 4 is never shown.
        Assert.Equal([1, 2, 3, 3], scales);
        Assert.False(tweener.IsRunning);
    }

    [Fact]
    public void A_text_tweener_shows_its_end_value_before_it_leaves()
    {
        var tweener = new Template<TextTweener>(TextTweener.Build).Spawn();
        tweener.duration = 1;
        tweener.AddTween(TweenTarget.scale, 2, 4);

        // The fourth step reaches the end value with the tweener still running; it takes a fifth
        // to remove it.
        for (int i = 0; i < 4; i++)
            GameLoop.Step();
        Assert.Equal(new Vector3(4, 4, 0), tweener.Node.LocalScale);
        Assert.True(tweener.IsRunning);

        GameLoop.Step();
        Assert.False(tweener.IsRunning);
    }

    [Fact]
    public void A_reused_tweener_has_forgotten_its_last_effect()
    {
        var first = template.Spawn();
        first.duration = 1;
        first.AddTween(TweenTarget.scale, factor: 5).easeType = Ease.BackIn;
        first.Update();
        first.Despawn();

        var second = template.Spawn();
        second.duration = 1;
        second.AddTween(TweenTarget.scale, factor: 3);
        second.Update();

        Assert.Same(first, second);
        Assert.Single(second.tweens);
        // One step covers a quarter of the way from 1 to 3, which gives 1.5. A leftover factor,
        // easing or elapsed time would give another number.
        Assert.Equal(1.5f, second.Node.LocalScale.X);
    }
}
