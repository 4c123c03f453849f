/*
 * Moves and scales the tree under the pointer, the right stick and the zoom. BackdropDown starts a
 * drag, and from then on Update runs Drag until the release, and Drift at other times. Both end in
 * PlaceTree, which alone writes to the widget. currentPosition is kept free of the zoom, so screen
 * distances are multiplied by currentZoom before they are added to it.
 */
using System.Numerics;
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Hud.Layout;

namespace LumarOrrivane.Meta.Tree;

// Panning and zooming. A zoom is the extent of the view: the tree is scaled by its inverse.
public sealed partial class LumarCoreScreenManager
{
    private const float MinZoom = 0.4f;
    private const float MaxZoom = 4;
    private const float ZoomSeconds = 0.5f;
    private const float PanLimit = 5000;
    private const float StickDeadZone = 0.1f;

    // In tree units a step.
    private const float StickSpeed = 10;
    private const float SlowestFling = 10;

    private const float FlingShare = 0.75f;
    /// <summary>
    /// Used as a power of the time passed, so the slowing does not depend on the frame rate: 5% of
    /// the speed is left after one second.
    /// </summary>
    private const float SpeedLeftPerSecond = 0.05f;

    private static readonly Vector2 centerOffset = new(-250, 0);

    public Vector2 currentPosition;
    public float currentZoom = 1;
    public float targetZoom = 1;

    private float lastZoom = 1;
    private float zoomTimer = ZoomSeconds;
    private bool scrolling;
    private Vector2 scrollStart;
    private Vector2 scrollLast;
    private Vector2 scrollVel;

    /// <summary>The way the screen was held when the view was last reset.</summary>
    private bool viewIsPortrait;

    private bool ByTouch => inputController.inputMode != InputMode.km && Compatibility.touchscreenInput;

    /// <summary>In canvas pixels from the middle of the screen.</summary>
    private Vector2 Pointer =>
        (ByTouch ? Devices.Touchscreen[0].Position : Devices.Mouse.Position) / ScreenInfo.screenScale
        - ScreenInfo.halfScreen;

    /// <summary>Starts gliding to a wider view, or to a closer one by a negative amount.</summary>
    public void Zoom(float amount)
    {
        // Adds to the target and not to the current zoom, so quick presses add up, while the glide
        // starts from what is on screen.
        targetZoom = Math.Clamp(targetZoom + amount, MinZoom, MaxZoom);
        (zoomTimer, lastZoom) = (0, currentZoom);
    }

    public void BackdropDown() => (scrolling, scrollStart, scrollLast) = (true, Pointer, Pointer);

    public override void Update()
    {
        if (viewIsPortrait != Compatibility.portrait)
            ResetView();
        if (zoomTimer < ZoomSeconds)
        {
            zoomTimer += MyTime.deltaTime;
            currentZoom = float.Lerp(lastZoom, targetZoom, Ease.QuadOut(Mathm.Clamp01(zoomTimer / ZoomSeconds)));
        }

        // Drift runs even at rest, since its Pan by zero is what puts a new zoom on the tree.
        if (scrolling)
            Drag();
        else
            Drift();
    }

    private void ResetView()
    {
        viewIsPortrait = Compatibility.portrait;
        // All three are made equal, so a glide still under way has nowhere to go.
        lastZoom =
            currentZoom =
            targetZoom =
                viewIsPortrait ? 1.2f
                : Compatibility.mobileUI ? 1.3f
                : 1.5f;
        currentPosition = viewIsPortrait ? new(208, -150) : new(-500, -800);
        PlaceTree(Vector2.Zero);
    }

    private void Drift()
    {
        if (inputController.inputMode == InputMode.gp && Devices.Gamepad is { } pad)
        {
            if (pad.RightStick.Value.Length() > StickDeadZone)
                scrollVel = -StickSpeed * pad.RightStick.Value;
        }
        Pan(scrollVel);
        scrollVel *= MathF.Pow(SpeedLeftPerSecond, MyTime.deltaTime);
    }

    private void Drag()
    {
        var pointer = Pointer;
        scrollVel = Vector2.Zero;
        if ((ByTouch ? Devices.Touchscreen[0].Press : Devices.Mouse.Left).IsDown)
        {
            scrollLast = pointer;
            // Only a preview: currentPosition and its limit wait for the release.
            PlaceTree(pointer - scrollStart);
            return;
        }

        // At zoom 2, a last move of 20 pixels counts as 40, which is over SlowestFling and leaves
        // a speed of 30.
        var lastMove = (pointer - scrollLast) * currentZoom;
        if (lastMove.Length() > SlowestFling)
            scrollVel = FlingShare * lastMove;
        scrolling = false;
        // At zoom 2, a drag of 100 pixels adds 200, which PlaceTree divides back to 100, so the
        // tree does not jump on release unless PanLimit cuts in.
        Pan((pointer - scrollStart) * currentZoom);
    }

    private void Pan(Vector2 by)
    {
        currentPosition = Vector2.Clamp(currentPosition + by, new(-PanLimit), new(PanLimit));
        PlaceTree(Vector2.Zero);
    }

    private void PlaceTree(Vector2 dragged)
    {
        Screen.treeParent.LocalScale = new(1 / currentZoom);
        Screen.treeParent.AnchoredPosition = (currentPosition + centerOffset) / currentZoom + dragged;
    }
}
