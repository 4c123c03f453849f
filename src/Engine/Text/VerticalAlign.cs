namespace LumarOrrivane.Engine.Text;

/// <summary>Where a text stands between the top and the bottom of its box.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
