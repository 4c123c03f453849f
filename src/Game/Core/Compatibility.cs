namespace LumarOrrivane.Core;

/// <summary>The one place that knows the edition and form factor. The edition is chosen at launch.</summary>
public static class Compatibility
{
    /// <summary>The extra scale of tooltips and gear offsets in the touch layout.</summary>
    public const float mobileUIScale = 1.25f;

    /// <summary>The phone and tablet edition.</summary>
    public static bool mobile { get; private set; }

    /// <summary>The touch-sized layout.</summary>
    public static bool mobileUI => mobile;

    /// <summary>There is a pointer that hovers and drags.</summary>
    public static bool mouseInput => !mobile;

    /// <summary>The desktop edition.</summary>
    public static bool steam => !mobile;

    public static bool apple => OperatingSystem.IsIOS();
    public static bool google => OperatingSystem.IsAndroid();

    // TODO: ask the input devices for a touchscreen.
    public static bool touchscreenInput => mobile;

    // TODO: read the screen's aspect.
    public static bool portrait => false;
    public static bool landscape => !portrait;

    public static void SelectEdition(bool phone) => mobile = phone;
}
