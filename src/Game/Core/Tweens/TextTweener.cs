/*
 * Applies a Tweener's values to a label. The base class advances the timer and calls Apply for
 * each tween that has started; OwnValue supplies the starting value when a caller gives only a
 * factor.
 */
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Core.Tweens;

/// <summary>Animates one label on a canvas.</summary>
public sealed class TextTweener(Label label) : Tweener
{
    private const float FontSize = 48;
    private const float SpawnScale = 0.01f;

    public Label label { get; } = label;

    /// <summary>
    /// The comparison is strict, so a step landing exactly on the duration still applies the final
    /// values.
    /// </summary>
    protected override bool IsOver => duration < timer;

    public static TextTweener Build()
    {
        var label = Ui.Label("", FontSize).Named("TextTweener").Unwrapped().Untouchable();
        return label.Node.Add(new TextTweener(label));
    }

    protected override void OnEnable()
    {
        // The base call clears the tweens, timer and duration, so a creator sets them after
        // enabling.
        base.OnEnable();
        Node.SetScale(SpawnScale, SpawnScale, 0);
    }

    /// <summary>
    /// Height is read in the parent's space, where Apply also writes it.
    /// </summary>
    protected override float OwnValue(TweenTarget target) =>
        target switch
        {
            TweenTarget.alpha => label.Color.A,
            TweenTarget.yPos => Node.LocalPosition.Y,
            _ => NodeValue(target),
        };

    protected override void Apply(TweenTarget target, float value)
    {
        switch (target)
        {
            case TweenTarget.scale:
                Node.SetScale(value, value, 0);
                break;
            case TweenTarget.alpha:
                label.Color = label.Color.WithAlpha(value);
                break;
            case TweenTarget.yPos:
                Node.SetLocalPosition(Node.LocalPosition.X, value);
                break;
        }
    }
}
