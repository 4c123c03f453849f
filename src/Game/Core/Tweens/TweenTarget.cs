namespace LumarOrrivane.Core.Tweens;

/// <summary>The property that a tween drives.</summary>
public enum TweenTarget
{
    scale,
    alpha,

    /// <summary>The sprite named by the tweener's prefix and the value.</summary>
    frameOld,
    yPos,

    /// <summary>The sprite at the value's place in the tweener's stack.</summary>
    frame,
    yPosLocal,
}
