using LumarOrrivane.Core;
using LumarOrrivane.Hud.Layout;

namespace LumarOrrivane.Hud;

// The touch joysticks: the first moves, the second aims.
public sealed partial class HudManager
{
    public static bool RememberJoystickAngle = true;
    public static bool FixedJoystick;
    public static bool DragJoystick = true;
    public static bool FollowFingerMode = true;
    public static bool AutoGlide = true;
    public static bool TapToDash = true;

    /// <summary>How far a knob travels, in canvas pixels, before the sensitivity setting scales it.</summary>
    public static float baseKnobMaxDist;

    public bool joystickActive,
        joystickActive2;

    /// <summary>Degrees on the screen.</summary>
    public float joystickAngle,
        joystickAngle2;

    /// <summary>From 0 to 1.</summary>
    public float joystickMagnitude,
        joystickMagnitude2;

    // TODO: place the joysticks, and steer them by touch.
    public void RefreshJoysticks() { }

    public void DisableJoysticks()
    {
        b.joystick.Active = b.joystick2.Active = false;
        joystickActive = joystickActive2 = false;
    }

    private void CheckMobileInputs() { }

    /// <summary>Whether a canvas point, measured from the middle of the screen, lies clear of the touch hotbar.</summary>
    public bool NotInHotbar(float x, float y) =>
        Compatibility.portrait ? y > 480 - ScreenInfo.halfScreen.Y : x < ScreenInfo.halfScreen.X - 390;
}
