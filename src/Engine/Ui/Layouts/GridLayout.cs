/*
 * Sizes the children before their own layouts run, then counts them, fits the grid's rectangle and
 * places them once those layouts are done.
 */
using System.Numerics;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Engine.Ui.Layouts;

/// <summary>Gives the active children one size and sets them in rows, from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }

    /// <summary>The cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    public override void BeforeChildren()
    {
        foreach (var node in Node.ChildSpan)
            Member(node)?.Size = CellSize;
    }

    public override void AfterChildren()
    {
        int count = 0;
        foreach (var node in Node.ChildSpan)
            count += Member(node) is null ? 0 : 1;

        var pitch = CellSize + Spacing;
        // The last cell needs no gap after it, so one is added to the width: 320 with cells of 100
        // and gaps of 10 gives 330.01 / 110, so 3 columns. The 0.01 absorbs rounding.
        int columns = Columns > 0 ? Columns : Math.Max(1, (int)((Inner.Width + Spacing.X + 0.01f) / pitch.X));
        var cells = new Vector2(Math.Min(columns, count), MathF.Ceiling((float)count / columns));
        // Drops the gap after the last row and column; an empty grid would otherwise come out
        // negative.
        var box = MakeRoom(Vector2.Max(Vector2.Zero, cells * pitch - Spacing));

        int index = 0;
        foreach (var node in Node.ChildSpan)
        {
            if (Member(node) is not { } child)
                continue;
            var (row, column) = Math.DivRem(index++, columns);
            // Y points up, so rows step down from the box's top.
            child.PlaceCorner(new(box.X + column * pitch.X, box.Max.Y - CellSize.Y - row * pitch.Y));
        }
    }
}
