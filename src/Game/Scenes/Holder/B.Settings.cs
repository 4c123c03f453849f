using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.State.Settings.Menu;

namespace LumarOrrivane.Scenes.Holder;

public sealed partial class B
{
    /// <summary>The settings page of the current orientation.</summary>
    public UiRect settingsObject = null!;

    /// <summary>The column of <see cref="settingsObject"/> that holds the rows.</summary>
    public UiRect settingsTransform = null!;
    public UiRect lSettings = null!;
    public UiRect lSettingsGroup = null!;
    public UiRect pSettings = null!;
    public UiRect pSettingsGroup = null!;
    public Template<OptionPair> optionPair = null!;
    public Button clickRestoreDefault = null!;
    public Label startRestoreDefault = null!;
}
