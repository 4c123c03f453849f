using System.Numerics;

namespace LumarOrrivane.Engine.Text;

/// <summary>How a text is set in a box. It shrinks to fit, down to the minimum size, if that is the smaller.</summary>
public readonly record struct TextFormat(
    Vector2 Box,
    float Size,
    float MinSize = float.MaxValue,
    bool Wrap = true,
    TextAlign Align = TextAlign.Left,
    VerticalAlign VerticalAlign = VerticalAlign.Top
);
