using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Engine.Ui.Layouts;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Engine.Ui;

/// <summary>The chained calls of the builder kit, beside those of <see cref="NodeBuilding"/>. Each gives its element back.</summary>
public static class UiBuilding
{
    /// <summary>Hands out the element's rectangle.</summary>
    public static T IntoRect<T>(this T element, out UiRect rect)
        where T : IUiElement
    {
        rect = element.Rect;
        return element;
    }

    /// <summary>Adds a component to the element's rectangle and hands it out.</summary>
    public static T With<T, TComponent>(this T element, out TComponent component)
        where T : IUiElement
        where TComponent : Component, new()
    {
        component = element.Rect.Add<TComponent>();
        return element;
    }

    public static T Do<T>(this T element, Action<T> change)
        where T : IUiElement
    {
        change(element);
        return element;
    }

    public static T Holding<T>(this T element, params IUiElement[] children)
        where T : IUiElement
    {
        foreach (var child in children)
            child.Rect.SetParent(element.Rect);
        return element;
    }

    /// <summary>Makes the element the last child of a node.</summary>
    public static T Under<T>(this T element, Node parent)
        where T : IUiElement => element.Do(e => e.Rect.SetParent(parent, false));

    public static T Named<T>(this T element, string name)
        where T : IUiElement => element.Do(e => e.Rect.Name = name);

    public static T Hidden<T>(this T element)
        where T : IUiElement => element.Do(e => e.Rect.Active = false);

    /// <summary>Keeps the element out of its parent's row, column or grid.</summary>
    public static T Floating<T>(this T element)
        where T : IUiElement => element.Do(e => e.Rect.IgnoresLayout = true);

    /// <summary>Fixes the size: a layout or label no longer follows its content.</summary>
    public static T Sized<T>(this T element, Vector2 size)
        where T : IUiElement => element.Wide(size.X).Tall(size.Y);

    public static T Sized<T>(this T element, float width, float height)
        where T : IUiElement => element.Wide(width).Tall(height);

    /// <summary>Fixes the width alone; the height may still follow the content.</summary>
    public static T Wide<T>(this T element, float width)
        where T : IUiElement =>
        element.Do(e => (e.Rect.Size, e.Rect.FitsHeight) = (e.Rect.Size with { X = width }, e.Rect.FitsHeight));

    /// <summary>Fixes the height alone; the width may still follow the content.</summary>
    public static T Tall<T>(this T element, float height)
        where T : IUiElement =>
        element.Do(e => (e.Rect.Size, e.Rect.FitsWidth) = (e.Rect.Size with { Y = height }, e.Rect.FitsWidth));

    /// <summary>Moves the pivot away from the anchor, which is the parent's middle unless set.</summary>
    public static T At<T>(this T element, float x, float y)
        where T : IUiElement => element.Do(e => e.Rect.AnchoredPosition = new(x, y));

    /// <summary>Pins a point of the element to the same point of its parent, and moves it from there (y up).</summary>
    public static T At<T>(this T element, Vector2 anchor, float x = 0, float y = 0)
        where T : IUiElement => element.Anchored(anchor).Pivoted(anchor).At(x, y);

    public static T Anchored<T>(this T element, Vector2 anchor)
        where T : IUiElement => element.Do(e => e.Rect.AnchorMin = e.Rect.AnchorMax = anchor);

    public static T Pivoted<T>(this T element, Vector2 pivot)
        where T : IUiElement => element.Do(e => e.Rect.Pivot = pivot);

    /// <summary>Stretches the element over its parent, less a margin.</summary>
    public static T Fill<T>(this T element, Edges margin = default)
        where T : IUiElement
    {
        var rect = element.Rect;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.AnchoredPosition = margin.Min - margin.Total * rect.Pivot;
        return element.Sized(-margin.Total);
    }

    /// <summary>Stretches the element from side to side along its parent's top, middle or bottom.</summary>
    public static T Across<T>(this T element, Vector2 edge, float y = 0, float margin = 0)
        where T : IUiElement
    {
        var rect = element.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0, edge.Y), new(1, edge.Y), new(0.5f, edge.Y));
        return element.Wide(-2 * margin).At(0, y);
    }

    /// <summary>Turns the element anticlockwise.</summary>
    public static T Turned<T>(this T element, float degrees)
        where T : IUiElement =>
        element.Do(e =>
            e.Rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees))
        );

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic => graphic.Do(g => g.Color = color);

    /// <summary>Lets the pointer through a graphic.</summary>
    public static T Untouchable<T>(this T graphic)
        where T : Graphic => graphic.Do(g => g.BlocksPointer = false);

    public static T Padded<T>(this T layout, Edges padding)
        where T : Layout => layout.Do(l => l.Padding = padding);

    /// <summary>Says where a layout's children gather: an <see cref="Anchor"/>.</summary>
    public static T Gathered<T>(this T layout, Vector2 align)
        where T : Layout => layout.Do(l => l.Align = align);

    /// <summary>Gives the children the full width of a column, or the full height of a row.</summary>
    public static StackLayout Stretching(this StackLayout stack) => stack.Do(s => s.StretchesChildren = true);

    public static Label Aligned(this Label label, TextAlign align, VerticalAlign vertical = VerticalAlign.Middle) =>
        label.Do(l => (l.Align, l.VerticalAlign) = (align, vertical));

    public static Label WithFontSize(this Label label, float size) => label.Do(l => l.FontSize = size);

    /// <summary>Keeps a label on one line.</summary>
    public static Label Unwrapped(this Label label) => label.Do(l => l.Wrap = false);

    public static Button OnPressed(this Button button, Action action) => button.Do(b => b.Pressed += action);
}
