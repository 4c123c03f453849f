using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Ui;

namespace LumarOrrivane.Hud.Widgets;

/// <summary>Bobs a marker above its anchor, to draw the eye.</summary>
public sealed class Indicator : UiComponent
{
    public float period = 1.5f;
    public float extent = 30;

    /// <summary>The height, at this moment of game time, of a bob that lingers at its top.</summary>
    public static float Bob(float period, float extent)
    {
        float phase = (float)(2 * (MyTime.cumulativeTime % period) / period);
        return extent * Ease.CubeOut(phase > 1 ? 2 - phase : phase);
    }

    protected override void OnStep() => Rect.SetAnchoredPosition(0, Bob(period, extent));
}
