using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Hud.Theming;

/// <summary>A track with a fill. Set <see cref="Value"/>, or the width of the fill, which grows from the left.</summary>
public sealed class ThemeBar(Image filling) : UiComponent
{
    public Image Filling => filling;

    /// <summary>From 0 to 1. The NaN of an empty total shows as 0.</summary>
    public float Value
    {
        get => filling.Rect.AnchorMax.X;
        set => filling.Rect.AnchorMax = new(value > 0 ? MathF.Min(value, 1) : 0, 1);
    }
}
