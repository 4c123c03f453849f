using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Hud;

/// <summary>The in-run HUD and its stack of windows.</summary>
public sealed partial class HudManager : JCore
{
    // TODO: lay out and update the HUD.
    public static void ConfigureUI() { }

    public void ConfigureUI2() { }

    public void ScreenResized() { }

    public void RefreshHpBar() { }

    public static bool FixedJoystick;
    public static bool FollowFingerMode;
    public static bool FreeCamera;
    public static bool TapToDash = true;
    public static bool DragJoystick;
    public static bool RememberJoystickAngle;
    public static bool AutoGlide;

    public void RefreshJoysticks() { }

    public void UpdateInputMethod() { }
}
