using LumarOrrivane.Engine.Ui;

namespace LumarOrrivane.Hud.Theming;

/// <summary>A track with a fill and a knob, both anchored at its left.</summary>
public sealed class ThemeSlider(UiRect filling, UiRect knob) : UiComponent
{
    /// <summary>From the track's edge to the fill.</summary>
    public const float Inset = 8;

    public UiRect Filling => filling;
    public UiRect Knob => knob;

    /// <summary>Shows a value from 0 to 1.</summary>
    public void Show(float value)
    {
        filling.Width = (Rect.Width - 2 * Inset) * value;
        knob.SetAnchoredPosition(filling.Width + Inset, 0);
    }
}
