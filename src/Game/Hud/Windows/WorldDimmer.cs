/*
 * Fades a black sheet with a single timer, which climbs to the duration while the dimmer is on and
 * falls back to zero after Dismiss. Get spawns and starts it, OnStep moves the timer and the
 * alpha, and once the timer has run out OnStep despawns the node.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Hud.Windows;

/// <summary>Darkens what lies behind a window. Once it has faded in, a press on it backs out of the top window.</summary>
public sealed class WorldDimmer : UiComponent, IPointerDown
{
    private const float duration = 0.25f;

    private Image image = null!;
    private float timer;
    private bool on;

    private static float FullAlpha => (Compatibility.mobileUI ? 125 : 97) / 255f;

    public static WorldDimmer Build()
    {
        var image = Ui.HitArea("Dimmer").With(out WorldDimmer dimmer);
        dimmer.image = image;
        return dimmer;
    }

    /// <summary>A dimmer over all the older ones, fading in.</summary>
    public static WorldDimmer Get()
    {
        var dimmer = B.instance.worldDimmer.Spawn(B.instance.dimmerStack).Fill().Scaled(1);
        dimmer.Node.MoveToLast();
        (dimmer.on, dimmer.timer) = (true, 0);
        // Sets the alpha from the restarted timer before the caller gets the dimmer.
        dimmer.OnStep();
        return dimmer;
    }

    /// <summary>
    /// Leaves the timer alone, so a dimmer dismissed 0.1 s into its fade takes 0.1 s to clear.
    /// </summary>
    public void Dismiss() => on = false;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!on || timer < duration)
            return;

        var input = J.staticJ.inputController;
        input.RequestBack();
        input.waitForNeutralButtons = true;
    }

    protected override void OnStep()
    {
        if (on ? timer < duration : timer > 0)
        {
            timer += on ? MyTime.deltaTime : -MyTime.deltaTime;
            UpdateDim();
        }
        else if (!on)
        {
            Node.Despawn();
        }
    }

    /// <summary>
    /// A step can overshoot either end, hence the clamp: 0.27 s counts as 1.
    /// </summary>
    private void UpdateDim() => image.Color = Color.Black.WithAlpha(Mathm.Clamp01(timer / duration) * FullAlpha);
}
