namespace LumarOrrivane.Engine.Text;

/// <summary>Where the lines of a text stand between the sides of its box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
