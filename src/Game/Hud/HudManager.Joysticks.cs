using System.Numerics;
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Hud.Widgets;
using LumarOrrivane.State.Settings;

namespace LumarOrrivane.Hud;

// The touch joysticks: the first moves, the second aims. Points are canvas pixels from the middle of the screen.
public sealed partial class HudManager
{
    /// <summary>How far from the wizard a finger must be to draw him at full speed.</summary>
    private const float FullSpeedDistance = 200;

    // The depth of the hotbar's edge of the screen.
    private const float HotbarHeight = 480;
    private const float HotbarWidth = 390;

    public static bool RememberJoystickAngle = true;
    public static bool FixedJoystick;
    public static bool DragJoystick = true;
    public static bool FollowFingerMode = true;
    public static bool AutoGlide = true;
    public static bool TapToDash = true;

    /// <summary>How far a knob travels before the sensitivity setting scales it.</summary>
    public static float baseKnobMaxDist;

    /// <summary>For each of the first two touches: false while its press is one that began on the hotbar.</summary>
    private readonly bool[] touchDownValid = [true, true];
    private Joystick moveStick = null!;
    private Joystick aimStick = null!;

    public static float knobMaxDist => baseKnobMaxDist * (1.5f - OptionsManager.joyconSensitivity);

    /// <summary>Whether a finger can aim: following a finger there is no aim stick, nor upright with fixed sticks.</summary>
    public static bool FingerCanAim => !FollowFingerMode && (!FixedJoystick || Compatibility.landscape);

    public bool joystickActive => moveStick.Engaged;
    public float joystickAngle => moveStick.Angle;
    public float joystickMagnitude => moveStick.Magnitude;
    public bool joystickActive2 => aimStick.Engaged;
    public float joystickAngle2 => aimStick.Angle;

    /// <summary>Puts the fixed joysticks in their places. In the other styles, and under a window, none shows.</summary>
    public void RefreshJoysticks()
    {
        if (!FixedJoystick || FollowFingerMode || inputController.inputMode != InputMode.touch || uiWindows.Count > 0)
        {
            DisableJoysticks();
            return;
        }

        moveStick.Rest(Compatibility.portrait ? AtShare(0.5f, 0.3f) : AtShare(0.18f, 0.36f));
        aimStick.Rest(AtShare(0.82f, 0.36f));
        b.joystick2.Active = Compatibility.landscape;

        static Vector2 AtShare(float x, float y) => CoordinateLogic.InputToCanvas(Display.Size * new Vector2(x, y));
    }

    public void DisableJoysticks()
    {
        moveStick.Hide();
        aimStick.Hide();
    }

    /// <summary>Whether a point lies clear of the touch hotbar.</summary>
    public bool NotInHotbar(float x, float y) =>
        Compatibility.portrait ? y > HotbarHeight - ScreenInfo.halfScreen.Y : x < ScreenInfo.halfScreen.X - HotbarWidth;

    private void SetUpJoysticks()
    {
        moveStick = new Joystick(b.joystick, b.joystickKnob);
        aimStick = new Joystick(b.joystick2, b.joystickKnob2);
        RefreshJoysticks();
    }

    private void CheckMobileInputs()
    {
        if (FollowFingerMode)
        {
            FollowFinger(Devices.Touchscreen[0]);
        }
        else if (FixedJoystick)
        {
            ReadFixedJoysticks();
        }
        else
        {
            ReadFloating(moveStick, Devices.Touchscreen[0], keepsMagnitude: AutoGlide);
            ReadFloating(aimStick, Devices.Touchscreen[1], keepsMagnitude: true);
        }
    }

    private void FollowFinger(Touch touch)
    {
        var point = CoordinateLogic.InputToCanvas(touch.Position);
        if (!touch.Press.IsDown)
        {
            if (!AutoGlide)
                moveStick.Magnitude = 0;
        }
        else if (NotInHotbar(point.X, point.Y))
        {
            var wizard = CoordinateLogic.WorldToScreen3(b.player.Node.Position);
            moveStick.Deflect(point - new Vector2(wizard.X, wizard.Y), FullSpeedDistance);
        }
    }

    /// <summary>Sideways, the left half of the screen steers and the right half aims. Upright, one finger steers.</summary>
    private void ReadFixedJoysticks()
    {
        bool landscape = Compatibility.landscape;
        bool steered = false;
        bool aimed = false;
        for (int slot = 0; slot < (landscape ? 2 : 1); slot++)
        {
            if (!TryReadFixedTouch(slot, out var point))
                continue;

            bool aims = landscape && point.X > 0;
            (aims ? aimStick : moveStick).Engage(point);
            aimed |= aims;
            steered |= !aims;
        }

        if (!steered && AutoGlide)
            moveStick.CentreKnob();
        else if (!steered)
            moveStick.Release();
        if (!aimed)
            aimStick.Release();
    }

    /// <summary>A finger may slide onto the hotbar, but one that lands on it counts only once it is off.</summary>
    private bool TryReadFixedTouch(int slot, out Vector2 point)
    {
        var touch = Devices.Touchscreen[slot];
        point = CoordinateLogic.InputToCanvas(touch.Position);
        if (!touch.Press.IsDown)
        {
            touchDownValid[slot] = true;
            return false;
        }
        if (NotInHotbar(point.X, point.Y))
            return true;

        return touchDownValid[slot] &= !touch.Press.WentDown;
    }

    private void ReadFloating(Joystick stick, Touch touch, bool keepsMagnitude)
    {
        var point = CoordinateLogic.InputToCanvas(touch.Position);
        if (!stick.Engaged)
        {
            if (touch.Press.WentDown && NotInHotbar(point.X, point.Y))
                stick.Grab(touch.Id, point, RememberJoystickAngle);
        }
        else if (touch.Press.IsDown && touch.Id == stick.TouchId)
        {
            stick.Engage(point);
            if (DragJoystick)
                stick.SlideAfter(point);
        }
        else
        {
            stick.Hide();
            if (!keepsMagnitude)
                stick.Magnitude = 0;
        }
    }
}
