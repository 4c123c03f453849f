namespace LumarOrrivane.World.Layouts;

/// <summary>The short summoning strip of events and stations.</summary>
public sealed class PatternShort : ZoneLayout
{
    // TODO: the layout.
}
