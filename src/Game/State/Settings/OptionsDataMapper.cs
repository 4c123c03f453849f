/*
 * Re-keys the settings dictionaries between enum members and their numbers, copying the values
 * unchanged into new dictionaries. SaveOptions maps to the stored form just before writing, and
 * LoadRecord maps back after SettingsRecord has accepted the text.
 */
using LumarOrrivane.Controls;

namespace LumarOrrivane.State.Settings;

/// <summary>Converts between the live settings and their stored form.</summary>
public static class OptionsDataMapper
{
    public static OptionsDataSave ToSave(OptionsData data) =>
        new()
        {
            version = data.version,
            intData = data.intData.ToDictionary(entry => (int)entry.Key, entry => entry.Value),
            keyboardMapping = ByNumber(data.keyboardMapping),
            mouseMapping = ByNumber(data.mouseMapping),
            gamepadMapping = ByNumber(data.gamepadMapping),
        };

    /// <summary>
    /// A missing group becomes an empty dictionary, which ValidateOptions can then fill with
    /// defaults. The version stays behind, since SaveOptions stamps the current one before each
    /// write.
    /// </summary>
    public static OptionsData ToRuntime(OptionsDataSave save) =>
        new()
        {
            intData = save.intData?.ToDictionary(entry => (ID)entry.Key, entry => entry.Value) ?? [],
            keyboardMapping = ByAction(save.keyboardMapping),
            mouseMapping = ByAction(save.mouseMapping),
            gamepadMapping = ByAction(save.gamepadMapping),
        };

    private static Dictionary<int, int> ByNumber(Dictionary<InputAction, int> bindings) =>
        bindings.ToDictionary(entry => (int)entry.Key, entry => entry.Value);

    private static Dictionary<InputAction, int> ByAction(Dictionary<int, int>? bindings) =>
        bindings?.ToDictionary(entry => (InputAction)entry.Key, entry => entry.Value) ?? [];
}
