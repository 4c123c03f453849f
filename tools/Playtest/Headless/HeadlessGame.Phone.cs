using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Hud;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.State.Settings;

namespace LumarOrrivane.Playtest.Headless;

// Holding a phone.
public sealed partial class HeadlessGame
{
    /// <summary>The device pixel at a canvas point, measured from the middle of the screen.</summary>
    public static Vector2 OnDevice(Vector2 canvasPoint) =>
        (canvasPoint + ScreenInfo.halfScreen) * ScreenInfo.screenScale;

    /// <summary>Turns the phone by a quarter, and waits for its screens to settle.</summary>
    public void Turn()
    {
        Resize(Display.Height, Display.Width);
        Wait(1.2f);
    }

    /// <param name="style">One of the control styles of <see cref="OptionChoices"/>.</param>
    public void UseControlStyle(int style)
    {
        HudManager.FixedJoystick = style == OptionChoices.FixedJoysticks;
        HudManager.FollowFingerMode = style == OptionChoices.FollowTouch;
        Run(J.hudManager.RefreshJoysticks);
    }
}
