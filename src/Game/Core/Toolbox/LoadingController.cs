/*
 * Covers the screen with a black overlay whose whole life follows the group's alpha. Build returns
 * it hidden and transparent, and Begin activates the node so that OnStep raises the alpha by the
 * step's share of FadeSeconds. At full alpha controller runs once a step until End is called; the
 * steps then lower the alpha to 0, where the node deactivates itself.
 */
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Scenes;

namespace LumarOrrivane.Core.Toolbox;

/// <summary>A loading overlay that fades in, runs a task each step while it covers the screen, and fades out.</summary>
public sealed class LoadingController : Component
{
    private const float FadeSeconds = 1;

    /// <summary>Runs each step while the overlay is fully shown.</summary>
    public Action? controller;

    private UiGroup group = null!;
    private Label text = null!;
    private bool fadingOut;

    public bool isFullyOn => !fadingOut && group.Alpha >= 1;

    public static LoadingController Build()
    {
        var loading = new LoadingController();
        var canvas = Ui.Canvas(
                "Loading",
                CanvasOrder.Splash,
                Ui.Group(
                        "Overlay",
                        Ui.Image().Tinted(Color.Black).Fill(),
                        Ui.Label("", 72).At(0, -750).Into(out loading.text)
                    )
                    .Into(out loading.group)
            )
            .Hidden();
        loading.group.Alpha = 0;
        return canvas.Node.Add(loading);
    }

    public void Begin()
    {
        // The old task is dropped here, so a caller must assign its own after Begin, not before.
        // Alpha is left alone: begun again halfway through a fade-out, the overlay rises from
        // there.
        controller = null;
        fadingOut = false;
        Node.Active = true;
        SetText("Loading...");
    }

    public void End() => fadingOut = true;

    public void SetText(string message) => text.Text = message;

    protected override void OnStep()
    {
        float change = GameLoop.StepSeconds / FadeSeconds;
        group.Alpha = Mathm.Clamp01(group.Alpha + (fadingOut ? -change : change));
        if (isFullyOn)
            controller?.Invoke();
        else if (group.Alpha <= 0)
            Node.Active = false;
    }
}
