/*
 * Shows one navigation tab and reports presses on it to navBarManager under the tab's key. Setup
 * comes first, as it hands over j and puts the tab in its unselected look; Select and DeSelect
 * then switch between the two looks.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Theming;

namespace LumarOrrivane.Meta.Menus;

/// <summary>One tab of the navigation bar.</summary>
public sealed class NavBarElement(ThemeTab tab, string key) : JCoreMB, IPointerDown
{
    private static readonly Color Current = new(1, 0.7921569f, 0.27450982f, 1);

    /// <summary>The key of the tab's screen.</summary>
    public string myID => key;

    public Label text => tab.Label;

    public NavBarElement Setup(J j)
    {
        this.j = j;
        DeSelect();
        return this;
    }

    /// <summary>
    /// Sets the same three properties as DeSelect, so each call fully undoes the other.
    /// </summary>
    public override void Select() => (tab.Chosen, text.Bold, text.Color) = (true, true, Current);

    public override void DeSelect() => (tab.Chosen, text.Bold, text.Color) = (false, false, Color.White);

    public void OnPointerDown(PointerEvent pointer) => navBarManager.NavBarElementClicked(myID);
}
