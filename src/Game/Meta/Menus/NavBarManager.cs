using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Meta.Menus;

/// <summary>The bar that switches between the menu screens.</summary>
public sealed partial class NavBarManager : JCore
{
    // TODO: show the bar.
}
