/*
 * Keeps no state of its own: On reads and writes whether the tick's node is active.
 */
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Hud.Theming;

/// <summary>A box with a tick.</summary>
public sealed class ThemeToggle(Image check) : UiComponent
{
    public Image Check => check;

    public bool On
    {
        get => check.Node.Active;
        set => check.Node.Active = value;
    }
}
