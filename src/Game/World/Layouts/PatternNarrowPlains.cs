namespace LumarOrrivane.World.Layouts;

/// <summary>The strip of the tutorial.</summary>
public sealed class PatternNarrowPlains : ZoneLayout
{
    // TODO: the layout.
}
