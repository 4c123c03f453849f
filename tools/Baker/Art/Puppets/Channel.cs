namespace LumarOrrivane.Baker.Art.Puppets;

/// <summary>What a motion can change about a part. Y runs down and a turn is clockwise, as in SVG.</summary>
public enum Channel
{
    X,
    Y,
    Turn,
    Wide,
    Tall,
    Size,
    Show,
}
