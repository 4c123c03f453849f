using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Hud.Theming;

/// <summary>A socket with an icon.</summary>
public sealed class ThemeSlot(Image backing, Image icon, Image highlight) : UiComponent
{
    /// <summary>A wash and a rim, clear until tinted with a rarity or a school.</summary>
    public Image Backing => backing;

    public Image Icon => icon;

    /// <summary>The focus frame, inactive at first.</summary>
    public Image Highlight => highlight;
}
