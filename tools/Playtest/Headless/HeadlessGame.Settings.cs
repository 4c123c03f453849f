using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.State;
using LumarOrrivane.State.Saves;
using LumarOrrivane.State.Settings;
using LumarOrrivane.State.Settings.Menu;

namespace LumarOrrivane.Playtest.Headless;

public sealed partial class HeadlessGame
{
    /// <summary>Shows one group of the settings and gives it the input, as its entry in the main menu does.</summary>
    public void OpenSettings(string group)
    {
        Run(() =>
        {
            J.optionsManager.ConfigureSettingsMenu(group);
            J.optionsManager.Activate();
        });
        Step();
    }

    public OptionPair SettingsRow(ID setting) => J.optionsManager.activeOptions.Single(row => row.id == setting);

    public OptionPair SettingsRow(InputAction action) =>
        J.optionsManager.activeOptions.Single(row => row.inputAction == action);

    /// <summary>
    /// Saves the settings, damages their record as a disk would, by one byte of a setting's key, and launches again
    /// with no chance to save: the game resets the settings and says so in a notice that stays until the player acts.
    /// </summary>
    public void RelaunchOnDamagedSettings()
    {
        OptionsManager.shouldSave = true;
        Run(J.optionsManager.SaveOptions);
        Quit();
        string path = Path.Combine(DataFolder, "preferences.json");
        string record = File.ReadAllText(path);
        const string Key = @"\u0022173\u0022:";
        if (!record.Contains(Key))
            throw new PlaytestException($"The settings no longer hold the key that this damages: {record}");
        File.WriteAllText(path, record.Replace(Key, @"\u0022183\u0022:"));
        RestartAfterKill();
    }

    /// <summary>Imports a save from the clipboard.</summary>
    public void ImportSave(string clipboard)
    {
        Host.Clipboard = clipboard;
        Run(SaveTransfer.Import);
    }
}
