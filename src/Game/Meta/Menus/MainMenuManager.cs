using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Meta.Menus;

/// <summary>The main menu.</summary>
public sealed partial class MainMenuManager : JCore
{
    // TODO: show the menu.
    public void Open(bool showSplash) { }

    /// <summary>Whether the settings offer export, import and reset. Once set it stays for the process.</summary>
    public static bool debugOptions;

    public void ConfigureMenuOptions(string mode) { }

    public void OnConfirm(bool yes) { }
}
