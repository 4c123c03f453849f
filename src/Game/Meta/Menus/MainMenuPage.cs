using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Meta.Menus;

/// <summary>One twin of the main menu.</summary>
public sealed class MainMenuPage : UiComponent
{
    /// <summary>The title painting, with the two frames of light that cross-fade over it.</summary>
    public UiRect splash = null!;
    public Image splashImage = null!;
    public Image splashAnim = null!;

    /// <summary>What stands in for the painting over a run.</summary>
    public UiRect dimmer = null!;

    public UiRect items = null!;
    public Label version = null!;
}
