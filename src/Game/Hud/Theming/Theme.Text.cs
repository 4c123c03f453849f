using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Hud.Theming;

// Labels are centred and take their text's size. Given a width they wrap; given a height too, they shrink to fit.
public static partial class Theme
{
    /// <summary>A word across the screen.</summary>
    public static Label Display(string text = "") => Text(text, TypeSize.Display, Palette.Title).Bolded().Outlined();

    /// <summary>The name of a window.</summary>
    public static Label Title(string text = "") => Text(text, TypeSize.Title, Palette.Title).Bolded().Outlined();

    public static Label Heading(string text = "") => Text(text, TypeSize.Heading, Palette.Title).Bolded();

    public static Label Body(string text = "") => Text(text, TypeSize.Body, Palette.Text);

    /// <summary>Body text that reads from the top left.</summary>
    public static Label Paragraph(string text = "") => Body(text).Aligned(TextAlign.Left, VerticalAlign.Top);

    /// <summary>A quiet aside.</summary>
    public static Label Caption(string text = "") => Text(text, TypeSize.Caption, Palette.Muted);

    /// <summary>One bold, inked line that reads over the world, an icon or a bar.</summary>
    public static Label HudText(string text = "", float size = TypeSize.Body) =>
        Text(text, size, Palette.Text).Bolded().Outlined().Unwrapped();

    public static Label Text(string text, float size, Color color) =>
        Ui.Label(text, size).Tinted(color).Do(label => (label.AutoSize, label.MinFontSize) = (true, TypeSize.Smallest));

    public static Label Bolded(this Label label) => label.Do(l => l.Bold = true);

    public static Label Outlined(this Label label) => label.Do(l => l.Outline = Palette.Ink);
}
