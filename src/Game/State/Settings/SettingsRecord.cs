using LumarOrrivane.Controls;

namespace LumarOrrivane.State.Settings;

/// <summary>
/// Tells the record that the game wrote from one that damage has changed and left as whole JSON. Every version writes
/// all four groups, each name once: the settings that it has defaults for, and the actions that it has defaults for, each
/// bound by key or on the mouse but not both. Every version has had defaults for the same settings, so a number that is
/// not among them is one that no version wrote: most often a known one with a digit changed. A record that breaks any of
/// this has lost something: read as it stands, what the damage hid would fall back to its default without a word.
/// </summary>
public static class SettingsRecord
{
    /// <summary>Null when the text is not a record that the game could have written.</summary>
    public static OptionsDataSave? Read(string text) =>
        GameJson.ReadExactOrNull<OptionsDataSave>(text) is { } record && IsWhole(record) ? record : null;

    private static bool IsWhole(OptionsDataSave record)
    {
        var (settings, keys, mouse, pad) = (
            record.intData,
            record.keyboardMapping,
            record.mouseMapping,
            record.gamepadMapping
        );
        if (settings is null || keys is null || mouse is null || pad is null)
            return false;

        var known = OptionsManager.DefaultSettings(language: 0);
        return settings.Keys.All(setting => known.ContainsKey((ID)setting))
            && keys.Keys.Concat(mouse.Keys).All(IsKeyOrMouseAction)
            && !keys.Keys.Intersect(mouse.Keys).Any()
            && pad.Keys.All(action => InputController.gamepadMappingDefault.ContainsKey((InputAction)action));
    }

    private static bool IsKeyOrMouseAction(int action) =>
        InputController.keyboardMappingDefault.ContainsKey((InputAction)action)
        || InputController.mouseMappingDefault.ContainsKey((InputAction)action);
}
