using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Hud.Widgets;

/// <summary>The counter of one currency.</summary>
public sealed class ResourceUI : JCoreMB
{
    // TODO: show the number, and the tooltip.
    public UiRect _transform = new();
    public Image image = Ui.Image();

    public void Set(int v) { }

    public void Set(float v) { }

    public void SetFractional(float v) { }
}
