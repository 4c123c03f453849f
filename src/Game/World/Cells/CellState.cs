namespace LumarOrrivane.World.Cells;

/// <summary>Where a cell is in its life. A gap is <see cref="left"/> from the start.</summary>
public enum CellState
{
    entering,
    idle,
    leaving,
    left,
}
