namespace LumarOrrivane.State.Settings.Menu;

/// <summary>The kinds of row in the settings menu.</summary>
public enum OptionType
{
    Checkbox,
    Slider,

    /// <summary>A choice that is stepped through to the left and right.</summary>
    Dropdown,
    KmKeybind,
    GpKeybind,
    Button,
}
