namespace LumarOrrivane.Core;

/// <summary>The side of its owner on which a tooltip opens.</summary>
public enum Direction
{
    top,
    bottom,
    left,
    right,
}
