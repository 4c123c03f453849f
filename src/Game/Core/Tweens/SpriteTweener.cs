using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;

namespace LumarOrrivane.Core.Tweens;

/// <summary>Animates one sprite in the world.</summary>
public sealed class SpriteTweener : Tweener
{
    public readonly SpriteRenderer spriteRenderer = new();

    /// <summary>The frames of a <see cref="TweenTarget.frame"/> tween.</summary>
    public IReadOnlyList<Sprite?> spriteStack = [];

    /// <summary>The sprite names' prefix for a <see cref="TweenTarget.frameOld"/> tween.</summary>
    public string frameBase = "";

    /// <summary>It ends on reaching its duration, so a frame tween never gets to one past the last frame.</summary>
    protected override bool IsOver => duration <= timer;

    public static SpriteTweener Build()
    {
        var tweener = new SpriteTweener().OnNode("SpriteTweener");
        return tweener.With(tweener.spriteRenderer);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Node.SetScale(1, 1, 0);
    }

    protected override float OwnValue(TweenTarget target) =>
        target == TweenTarget.alpha ? spriteRenderer.Alpha : NodeValue(target);

    protected override void Apply(TweenTarget target, float value)
    {
        switch (target)
        {
            case TweenTarget.scale:
                Node.SetScale(value);
                break;
            case TweenTarget.alpha:
                spriteRenderer.Color = Color.White.WithAlpha(value);
                break;
            case TweenTarget.frameOld:
                spriteRenderer.Sprite = Sprite.Named($"{frameBase}{(int)MathF.Floor(value)}");
                break;
            case TweenTarget.frame when spriteStack.Count > 0:
                // Rounding can carry the value to the frame count just before the end.
                spriteRenderer.Sprite = spriteStack[Math.Clamp((int)value, 0, spriteStack.Count - 1)];
                break;
            case TweenTarget.yPos:
                Node.Position = Node.Position with { Y = value };
                break;
            case TweenTarget.yPosLocal:
                Node.LocalPosition = Node.LocalPosition with { Y = value };
                break;
        }
    }
}
