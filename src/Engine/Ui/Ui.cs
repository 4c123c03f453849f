using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Ui.Layouts;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Engine.Ui;

/// <summary>Builds plain elements in nested calls. <see cref="UiBuilding"/> places them and hands out references.</summary>
public static class Ui
{
    /// <summary>A root that covers the screen. A higher order is drawn later and hit first.</summary>
    public static Canvas Canvas(string name, int order, params IUiElement[] children)
    {
        var canvas = new UiRect(name).Add<Canvas>();
        canvas.Order = order;
        return canvas.Holding(children);
    }

    /// <summary>An invisible rectangle in the middle of its parent.</summary>
    public static UiRect Box(string name, Vector2 size, params IUiElement[] children) =>
        new UiRect(name) { Size = size }.Holding(children);

    /// <summary>An invisible rectangle that fills its parent.</summary>
    public static UiRect Layer(string name, params IUiElement[] children) => new UiRect(name).Fill().Holding(children);

    /// <summary>A layer that fades as one.</summary>
    public static UiGroup Group(string name, params IUiElement[] children) => Layer(name, children).Add<UiGroup>();

    /// <summary>A layer that cuts off what reaches out of it.</summary>
    public static Mask Mask(string name, params IUiElement[] children) => Layer(name, children).Add<Mask>();

    /// <summary>An invisible layer that the pointer hits.</summary>
    public static Image HitArea(string name) => Image().Named(name).Tinted(default).Fill();

    /// <summary>An image at its sprite's own size; with no sprite, a plain rectangle.</summary>
    public static Image Image(Sprite? sprite = null)
    {
        var image = new UiRect(sprite?.Name ?? "Image").Add<Image>();
        image.Sprite = sprite;
        return sprite is null ? image : image.Sized(sprite.Size);
    }

    /// <summary>An image of the sprite of that name; if there is none, a warning and nothing to see.</summary>
    public static Image Image(string name) =>
        Sprite.Named(name) is { } sprite ? Image(sprite) : Icon(null, 100).Named(name);

    /// <summary>A square image that keeps its sprite's proportions, and shows nothing while it has none.</summary>
    public static Image Icon(Sprite? sprite, float size) =>
        Image(sprite).Sized(size, size).Do(image => image.Mode = ImageMode.Fitted);

    public static Label Label(string text, float fontSize)
    {
        var label = new UiRect("Label") { FitsWidth = true, FitsHeight = true }.Add<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        return label;
    }

    /// <summary>Children side by side. It takes their size until it is given one.</summary>
    public static StackLayout Row(float spacing, params IUiElement[] children) =>
        Stack("Row", false, spacing, children);

    /// <summary>Children from the top down. It takes their size until it is given one.</summary>
    public static StackLayout Column(float spacing, params IUiElement[] children) =>
        Stack("Column", true, spacing, children);

    /// <summary>Children in cells. It takes their size until it is given one; with 0 columns it needs a width.</summary>
    public static GridLayout Grid(int columns, Vector2 cell, Vector2 spacing, params IUiElement[] children)
    {
        var grid = new UiRect("Grid") { FitsWidth = columns > 0, FitsHeight = true }.Add<GridLayout>();
        (grid.Columns, grid.CellSize, grid.Spacing, grid.Align) = (columns, cell, spacing, Anchor.TopLeft);

        return grid.Holding(children);
    }

    /// <summary>A gap in a row or a column.</summary>
    public static UiRect Space(float width, float height) => Box("Space", new(width, height));

    /// <summary>A view whose child "Viewport" holds the content, hung from its top at the full width.</summary>
    public static TView Scroll<TView>(string name, Vector2 size, IUiElement content)
        where TView : ScrollView, new()
    {
        var viewport = Mask("Viewport", content.Across(Anchor.Top));
        var view = HitArea(name).Anchored(Anchor.Center).Sized(size).Holding(viewport).Rect.Add<TView>();
        view.Content = content.Rect;
        return view;
    }

    private static StackLayout Stack(string name, bool vertical, float spacing, IUiElement[] children)
    {
        var stack = new UiRect(name) { FitsWidth = true, FitsHeight = true }.Add<StackLayout>();
        (stack.Vertical, stack.Spacing) = (vertical, spacing);
        return stack.Holding(children);
    }
}
