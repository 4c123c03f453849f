namespace LumarOrrivane.Engine.Graphics.Drawing;

/// <summary>A texture of coverage, one byte a texel and top row first, that is filled in while the game runs.</summary>
public sealed class GlyphPage(int width, int height)
{
    private int firstChangedRow = height;
    private int changedRowsEnd;

    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = new byte[width * height];

    /// <summary>Has the renderer take these rows anew before it next draws from the page.</summary>
    public void MarkChanged(int firstRow, int rows)
    {
        firstChangedRow = Math.Min(firstChangedRow, Math.Max(firstRow, 0));
        changedRowsEnd = Math.Max(changedRowsEnd, Math.Min(firstRow + rows, Height));
    }

    /// <summary>The rows marked since the last call.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        (int, int) rows = (firstChangedRow, Math.Max(changedRowsEnd - firstChangedRow, 0));
        (firstChangedRow, changedRowsEnd) = (Height, 0);
        return rows;
    }
}
