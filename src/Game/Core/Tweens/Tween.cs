using LumarOrrivane.Core.Maths;

namespace LumarOrrivane.Core.Tweens;

/// <summary>Takes one property from one value to another within a window of its tweener's life. Pooled.</summary>
public sealed class Tween
{
    public Func<float, float> easeType = Ease.Linear;
    public TweenTarget tweenTarget;
    public float startingValue;
    public float endingValue;

    /// <summary>Seconds after the tweener's start.</summary>
    public float startTime;
    public float duration;

    public float ValueAt(float time)
    {
        float progress = duration > 0 ? Mathm.Clamp01((time - startTime) / duration) : 1;
        return Ease.Tween(startingValue, endingValue, progress, easeType);
    }
}
