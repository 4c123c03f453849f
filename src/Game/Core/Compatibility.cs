using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Hud.Layout;

namespace LumarOrrivane.Core;

/// <summary>The one place that knows the edition and form factor. The edition is chosen at launch.</summary>
public static class Compatibility
{
    /// <summary>The extra scale of tooltips and gear offsets in the touch layout.</summary>
    public const float mobileUIScale = 1.25f;

    /// <summary>The phone and tablet edition.</summary>
    public static bool mobile => App.IsPhone;

    /// <summary>The touch-sized layout.</summary>
    public static bool mobileUI => mobile;

    /// <summary>There is a pointer that hovers and drags.</summary>
    public static bool mouseInput => !mobile;

    /// <summary>The desktop edition.</summary>
    public static bool steam => !mobile;

    public static bool apple => OperatingSystem.IsIOS();
    public static bool google => OperatingSystem.IsAndroid();

    /// <summary>The phone edition always has a touchscreen: on a desktop, the mouse stands in for it.</summary>
    public static bool touchscreenInput => mobile;

    /// <summary>The desktop screens have no upright form, so they stay landscape in a tall window.</summary>
    public static bool portrait => mobileUI && ScreenInfo.aspect < 1;
    public static bool landscape => !portrait;

    /// <summary>How many of the first two touch slots are pressed.</summary>
    public static int TouchCount() => TouchesIn(0) + TouchesIn(1);

    public static void SetWindowTitle(string title) => Display.Title = title;

    private static int TouchesIn(int slot) => Devices.Touchscreen?[slot].Press.IsDown == true ? 1 : 0;
}
