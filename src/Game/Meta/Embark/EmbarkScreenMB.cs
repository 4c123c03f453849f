using LumarOrrivane.Core.Objects;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Hud.Widgets;

namespace LumarOrrivane.Meta.Embark;

/// <summary>The widgets of the embark screen.</summary>
public sealed class EmbarkScreenMB : JCoreMB
{
    // TODO: have the layout fill these in.
    public MyButton stormDown = Theme.Button("Storm").Rect.Add<MyButton>();
    public MyButton stormUp = Theme.Button("Storm").Rect.Add<MyButton>();
}
