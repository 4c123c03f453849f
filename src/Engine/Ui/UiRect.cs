using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui.Layouts;

namespace LumarOrrivane.Engine.Ui;

/// <summary>
/// A node with a rectangle, anchored in its parent's. Its local position is where its pivot lies from the
/// parent's pivot, in canvas pixels; its world position is in device pixels from the bottom left.
/// </summary>
public sealed class UiRect : Node, IUiElement
{
    private Vector2 anchorPoint;
    private Vector2 size = new(100, 100);

    public UiRect(string name = "Rect")
        : base(name) => Refit();

    /// <summary>As fractions of the parent. Where the two anchors differ, the rectangle stretches with it.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The size; along a stretched axis, what is added to the span between the anchors.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            FitsWidth = FitsHeight = false;
            Change(ref size, value);
        }
    }

    /// <summary>Whether the width follows the content of its label or layout. Setting the width ends that.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Whether the height follows the content of its label or layout. Setting the height ends that.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Where the pivot lies from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => new Vector2(LocalPosition.X, LocalPosition.Y) - anchorPoint;
        set => LocalPosition = new(anchorPoint + value, LocalPosition.Z);
    }

    /// <summary>The rectangle as it stands, stretch included, measured from its pivot.</summary>
    public Rect Area { get; private set; }

    /// <summary>The real width. Setting it keeps the height.</summary>
    public float Width
    {
        get => Area.Width;
        set
        {
            FitsWidth = false;
            Change(ref size, size with { X = value - AnchorSpan.X });
        }
    }

    /// <summary>The real height. Setting it keeps the width.</summary>
    public float Height
    {
        get => Area.Height;
        set
        {
            FitsHeight = false;
            Change(ref size, size with { Y = value - AnchorSpan.Y });
        }
    }

    /// <summary>Whether the parent's layout passes over this child.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The upright box around the rectangle, in device pixels.</summary>
    public Rect ScreenArea
    {
        get
        {
            var m = ToScreen;
            var extent = Vector2.Abs(new(m.M11, m.M12)) * Width + Vector2.Abs(new(m.M21, m.M22)) * Height;
            return new(Vector2.Transform(Area.Center, m) - extent / 2, extent);
        }
    }

    UiRect IUiElement.Rect => this;

    private Matrix3x2 ToScreen
    {
        get
        {
            var m = WorldMatrix;
            return new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    private Rect ParentArea => (Parent as UiRect)?.Area ?? default;
    private Vector2 AnchorSpan => ParentArea.Size * (AnchorMax - AnchorMin);

    public void SetSize(float width, float height) => Size = new(width, height);

    public void SetAnchoredPosition(float x, float y) => AnchoredPosition = new(x, y);

    /// <summary>Lays out this rectangle and all below it now, without waiting for the next step.</summary>
    public void RebuildLayout() => Layout.Rebuild(this);

    public bool Contains(Vector2 screenPoint) => ToLocal(screenPoint) is { } point && Area.Contains(point);

    /// <summary>A point of the screen as seen from the pivot; null while the rectangle is scaled to nothing.</summary>
    public Vector2? ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : null;

    /// <summary>Takes the size of its content along the axes that follow it.</summary>
    internal void Fit(Vector2 content)
    {
        var fitted = content - AnchorSpan;
        Change(ref size, new(FitsWidth ? fitted.X : size.X, FitsHeight ? fitted.Y : size.Y));
    }

    /// <summary>Moves the bottom left corner to a point measured from the parent's pivot.</summary>
    internal void PlaceCorner(Vector2 corner)
    {
        var position = new Vector3(corner - Area.Min, LocalPosition.Z);
        if (position != LocalPosition)
            LocalPosition = position;
    }

    protected override void OnParentChanged() => Refit();

    private void Change(ref Vector2 property, Vector2 value)
    {
        if (property == value)
            return;
        property = value;
        Refit();
    }

    private void Refit()
    {
        var parent = ParentArea;
        var point = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        if (point != anchorPoint)
        {
            LocalPosition = new(point + AnchoredPosition, LocalPosition.Z);
            anchorPoint = point;
        }

        var extent = AnchorSpan + size;
        var area = new Rect(-extent * Pivot, extent);
        if (area == Area)
            return;
        Area = area;
        foreach (var child in ChildSpan)
            (child as UiRect)?.Refit();
    }
}
