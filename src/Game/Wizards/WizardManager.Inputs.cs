/*
 * Turns a frame's input into an auto-cast switch, a bell fight, a dash request or hotbar use.
 * CheckInputs leads, and a tap to dash spans several of its calls: the press stores its time and
 * finger, and a release within the window sets inputController.dash. Touch and mouse share
 * lastDashTapDown as their one pending press. Whatever sets bypassTapToDash must do so before
 * CheckInputs reaches the touch check, since the flag is cleared at its end.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Hud;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Run.Locations;

namespace LumarOrrivane.Wizards;

// The wizard is the lowest user of the input stack: he gets whatever no window has taken.
public sealed partial class WizardManager
{
    private const long LongestTapMilliseconds = 200;
    private const int TouchSlots = 2;
    private const float SlowestWorldForTaps = 0.1f;
    private const int FirstLineForBell = 21;

    /// <summary>The depth of the hotbar's edge of the screen, in canvas units, for the mouse that stands in for a finger.</summary>
    private const float MouseHotbarZone = 200;

    /// <summary>A UI element took this frame's press, so it is no tap to dash.</summary>
    public static bool bypassTapToDash;

    /// <summary>The game time of the press that may become a tap; 0 when there is none.</summary>
    public long lastDashTapDown;

    private int touchID;

    /// <summary>
    /// A press at 1000 stays pending up to 1199 and has lapsed at 1200; a finger held longer must
    /// press afresh.
    /// </summary>
    private bool tapPending => MyTime.currentTime < lastDashTapDown + LongestTapMilliseconds;

    public override void CheckInputs()
    {
        if (inputController.autoCastToggle)
        {
            miscValues.autoCast = !miscValues.autoCast;
            wizardVisualsManager.RefreshIndicators();
        }

        if (inputController.bell && CanRingBell())
            wildsLocation.BeginBellFight();

        if (locationManager.currentLocation != speedzoneLocation)
        {
            CheckTapToDash();
            if (MyTime.worldMultiplier > 0)
                UpdateHotbar();
        }

        bypassTapToDash = false;
    }

    private bool CanRingBell() =>
        wildsLocation.nearBell
        && locationManager.currentLocation == wildsLocation
        && wildsLocation.pathMode == PathMode.travel
        && wildsLocation.zoneLine >= FirstLineForBell;

    private void UpdateHotbar()
    {
        foreach (var widget in b.hotbarItems)
        {
            if (widget.hotbarItem is null)
                continue;

            widget.CheckInputs();
            widget.MyUpdate();
        }
    }

    private void CheckTapToDash()
    {
        // Stops taps while the world runs at a tenth of its speed or slower, a full stop included.
        if (MyTime.worldMultiplier <= SlowestWorldForTaps || !HudManager.TapToDash)
            return;

        if (DebugManager.debug)
            CheckMouseTap();

        if (!Compatibility.touchscreenInput || bypassTapToDash)
            return;

        if (tapPending)
            FinishTouchTap();
        else
            BeginTouchTap();
    }

    private void BeginTouchTap()
    {
        for (int slot = 0; slot < TouchSlots; slot++)
        {
            var touch = Devices.Touchscreen[slot];
            if (!touch.Press.WentDown)
                continue;

            var point = CoordinateLogic.InputToCanvas(touch.Position);
            // A press on the hotbar stores nothing, yet the return below still ends the search, so
            // the first fresh press alone decides.
            if (hudManager.NotInHotbar(point.X, point.Y))
            {
                touchID = touch.Id;
                lastDashTapDown = MyTime.currentTime;
            }
            return;
        }
    }

    private void FinishTouchTap()
    {
        for (int slot = 0; slot < TouchSlots; slot++)
        {
            var touch = Devices.Touchscreen[slot];
            // Matching the id keeps the release of another finger from causing the dash.
            if (touch.Press.WentUp && touch.Id == touchID)
                RequestDash();
        }
    }

    private void CheckMouseTap()
    {
        var mouse = Devices.Mouse;
        var point = CoordinateLogic.InputToCanvas(mouse.Position);
        // Measured from -halfScreen.Y in portrait, else from halfScreen.X. With halfScreen.X at
        // 960, a press at X 800 gives 160, which is within the 200 of the hotbar and starts no
        // tap.
        float fromEdge = Compatibility.portrait ? point.Y + ScreenInfo.halfScreen.Y : ScreenInfo.halfScreen.X - point.X;

        if (tapPending && mouse.Left.WentUp)
            RequestDash();
        else if (!tapPending && mouse.Left.WentDown && fromEdge > MouseHotbarZone)
            lastDashTapDown = MyTime.currentTime;
    }

    private void RequestDash()
    {
        inputController.dash = true;
        // Ends the pending tap, so one press yields no second dash.
        lastDashTapDown = 0;
    }
}
