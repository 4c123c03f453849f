using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Meta.Menus;

/// <summary>The main menu.</summary>
public sealed partial class MainMenuManager : JCore
{
    // TODO: show the menu.
    public void Open(bool showSplash) { }

    public void ConfigureMenuOptions(string mode) { }
}
