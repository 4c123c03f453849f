using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.State;
using LumarOrrivane.State.Saves;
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

    /// <summary>Imports a save from the clipboard.</summary>
    public void ImportSave(string clipboard)
    {
        Host.Clipboard = clipboard;
        Run(SaveTransfer.Import);
    }
}
