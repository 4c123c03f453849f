using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Hud.Windows;

/// <summary>A window on the HUD's stack. A press on the dimmer behind it reaches it as the Back action.</summary>
public interface UIWindow
{
    /// <summary>Only the top window shows its back button.</summary>
    void SetBackButton(bool state);

    /// <summary>The root that the stack moves between its layers.</summary>
    Node GetTransform();

    /// <summary>On top, the window lies over the menus too, as a message raised from a menu must.</summary>
    bool RisesOverMenus => false;
}
