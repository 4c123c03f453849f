using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Text;

namespace LumarOrrivane.State.Settings;

/// <summary>What the settings that are choices can be set to.</summary>
public static class OptionChoices
{
    public const int Fullscreen = 0;

    public const int FloatingJoysticks = 0;
    public const int FixedJoysticks = 1;
    public const int FollowTouch = 2;

    private static readonly string[] WindowModes = ["Borderless Fullscreen", "Windowed"];
    private static readonly string[] ControlStyles = ["Floating Joysticks", "Fixed Joysticks", "Follow Touch"];

    /// <summary>Each in its own tongue, in the order of the text table's columns.</summary>
    private static readonly string[] Languages =
    [
        "English",
        "简体中文",
        "日本語",
        "한국어",
        "Deutsch",
        "Français",
        "Español",
        "Português (Brasil)",
        "Русский",
        "Italiano",
        "Polski",
        "Türkçe",
        "ไทย",
        "Bahasa Indonesia",
        "繁體中文",
    ];

    /// <summary>The setting stores the code, not the index. The first entry is the screen's own resolution.</summary>
    private static readonly (int Code, int Width, int Height)[] Resolutions =
    [
        (0, 0, 0),
        (38402160, 3840, 2160),
        (25601440, 2560, 1440),
        (19201080, 1920, 1080),
        (1280720, 1280, 720),
    ];

    /// <summary>The keys of the choices that are translated, one list for each setting.</summary>
    public static IEnumerable<string[]> TranslatedChoices => [WindowModes, ControlStyles];

    /// <summary>How many choices a setting has; 0 when it is no choice.</summary>
    public static int Count(ID setting) =>
        setting switch
        {
            ID.OptionWindowMode => WindowModes.Length,
            ID.OptionResolution => Resolutions.Length,
            ID.OptionLanguage => Languages.Length,
            ID.OptionControlStyle => ControlStyles.Length,
            _ => 0,
        };

    public static string Text(ID setting, int index) =>
        setting switch
        {
            ID.OptionWindowMode => S.s(WindowModes[index]),
            ID.OptionResolution => ResolutionText(index),
            ID.OptionLanguage => Languages[index],
            ID.OptionControlStyle => S.s(ControlStyles[index]),
            _ => throw new ArgumentOutOfRangeException(nameof(setting)),
        };

    public static int IndexOf(ID setting, int stored) =>
        setting == ID.OptionResolution
            ? Math.Max(0, Array.FindIndex(Resolutions, entry => entry.Code == stored))
            : stored;

    public static int StoredValue(ID setting, int index) =>
        setting == ID.OptionResolution ? Resolutions[index].Code : index;

    /// <summary>Whether a stored value names a choice that its setting does not have.</summary>
    public static bool IsOutOfRange(ID setting, int stored)
    {
        var (index, count) = (IndexOf(setting, stored), Count(setting));
        return count > 0 && (index < 0 || index >= count);
    }

    /// <summary>The window size of a resolution code; (0, 0) for the screen's own.</summary>
    public static (int Width, int Height) WindowSize(int code)
    {
        var (_, width, height) = Resolutions[IndexOf(ID.OptionResolution, code)];
        return (width, height);
    }

    private static string ResolutionText(int index)
    {
        var (width, height) = index == 0 ? Display.NativeResolution : WindowSize(Resolutions[index].Code);
        return $"{width}x{height}";
    }
}
