using System.Numerics;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Engine.Ui.Layouts;

/// <summary>Sets the active children in a row from the left, or a column from the top, each at its own size.</summary>
public sealed class StackLayout : Layout
{
    public bool Vertical { get; set; }

    /// <summary>The gap between neighbours; they overlap when it is negative.</summary>
    public float Spacing { get; set; }

    /// <summary>Whether children take the full width of a column, or the full height of a row.</summary>
    public bool StretchesChildren { get; set; }

    public override void BeforeChildren()
    {
        if (!StretchesChildren)
            return;
        foreach (var node in Node.ChildSpan)
        {
            if (Member(node) is not { } child)
                continue;
            if (Vertical)
                child.Width = Inner.Width;
            else
                child.Height = Inner.Height;
        }
    }

    public override void AfterChildren()
    {
        var box = MakeRoom(ContentSize());
        float along = 0;
        foreach (var node in Node.ChildSpan)
        {
            if (Member(node) is not { } child)
                continue;
            var across = box.Min + (box.Size - child.Area.Size) * Align;
            child.PlaceCorner(
                Vertical ? new(across.X, box.Max.Y - along - child.Height) : new(box.X + along, across.Y)
            );
            along += (Vertical ? child.Height : child.Width) + Spacing;
        }
    }

    private Vector2 ContentSize()
    {
        var sum = Vector2.Zero;
        var largest = Vector2.Zero;
        int count = 0;
        foreach (var node in Node.ChildSpan)
        {
            if (Member(node) is not { } child)
                continue;
            sum += child.Area.Size;
            largest = Vector2.Max(largest, child.Area.Size);
            count++;
        }
        float gaps = Math.Max(0, count - 1) * Spacing;
        return Vertical ? new(largest.X, sum.Y + gaps) : new(sum.X + gaps, largest.Y);
    }
}
