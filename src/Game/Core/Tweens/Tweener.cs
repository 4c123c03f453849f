using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Core.Tweens;

/// <summary>
/// A pooled scene object that plays its tweens in world time and then despawns. Set <see cref="duration"/> before
/// adding tweens: it is their default window.
/// </summary>
public abstract class Tweener : Component
{
    public readonly List<Tween> tweens = [];
    public float timer;
    public float duration;

    protected abstract bool IsOver { get; }

    public Tween AddTween(TweenTarget target, float startingValue, float endingValue, float startTime, float window)
    {
        var tween = MyPool<Tween>.Spawn() ?? new Tween();
        tween.easeType = Ease.Linear;
        tween.tweenTarget = target;
        tween.startingValue = startingValue;
        tween.endingValue = endingValue;
        tween.startTime = startTime;
        tween.duration = window;
        tweens.Add(tween);
        return tween;
    }

    /// <summary>Runs from <paramref name="startTime"/> to the tweener's end.</summary>
    public Tween AddTween(TweenTarget target, float startingValue, float endingValue, float startTime = 0) =>
        AddTween(target, startingValue, endingValue, startTime, duration - startTime);

    /// <summary>From the present value to <paramref name="factor"/> times it.</summary>
    public Tween AddTween(TweenTarget target, float factor) =>
        AddTween(target, OwnValue(target), OwnValue(target) * factor);

    public Tween AddPartialTween(
        TweenTarget target,
        float startingValue,
        float endingValue,
        float startTime,
        float window
    ) => AddTween(target, startingValue, endingValue, startTime, window);

    /// <summary>From the present value to <paramref name="endingValue"/>.</summary>
    public Tween AddPartialTween(TweenTarget target, float endingValue, float startTime) =>
        AddTween(target, NodeValue(target), endingValue, startTime);

    /// <summary>From the present value to <paramref name="factor"/> times it.</summary>
    public Tween AddPartialTweenDelta(TweenTarget target, float factor, float startTime) =>
        AddPartialTween(target, NodeValue(target) * factor, startTime);

    /// <summary>From the present value to <paramref name="change"/> more.</summary>
    public Tween AddTweenDeltaStartingValue(TweenTarget target, float change) =>
        AddPartialTween(target, NodeValue(target) + change, 0);

    /// <summary>The same, with a height measured from the parent.</summary>
    public Tween AddTweenDeltaStartingValueInvariant(TweenTarget target, float change)
    {
        float start = target is TweenTarget.yPos or TweenTarget.yPosLocal ? Node.LocalPosition.Y : NodeValue(target);
        return AddTween(target, start, start + change);
    }

    /// <summary>Runs every step. A creator may call it at once, so that the first values are never missed.</summary>
    public void Update()
    {
        timer += MyTime.worldDeltaTime;
        if (IsOver)
        {
            Despawn();
            return;
        }

        foreach (var tween in tweens)
        {
            if (tween.startTime <= timer)
                Apply(tween.tweenTarget, tween.ValueAt(timer));
        }
    }

    protected override void OnEnable()
    {
        foreach (var tween in tweens)
            MyPool<Tween>.DeSpawn(tween);
        tweens.Clear();
        timer = duration = 0;
    }

    protected override void OnStep() => Update();

    protected abstract void Apply(TweenTarget target, float value);

    /// <summary>The present value, with the sprite or label taken into account.</summary>
    protected abstract float OwnValue(TweenTarget target);

    /// <summary>The present value as far as the node alone tells it.</summary>
    protected float NodeValue(TweenTarget target) =>
        target switch
        {
            TweenTarget.scale => Node.LocalScale.X,
            TweenTarget.yPos => Node.Position.Y,
            _ => 1,
        };
}
