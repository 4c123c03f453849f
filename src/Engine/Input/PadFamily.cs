namespace LumarOrrivane.Engine.Input;

/// <summary>What is printed on a gamepad.</summary>
public enum PadFamily
{
    /// <summary>A, B, X and Y.</summary>
    Letters,

    /// <summary>Cross, circle, square and triangle.</summary>
    Shapes,

    /// <summary>The same shapes, on the newer pads whose select and start buttons carry symbols.</summary>
    NewShapes,
}
