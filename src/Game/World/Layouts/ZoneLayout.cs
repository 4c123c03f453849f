using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.World.Layouts;

/// <summary>Generates the columns of a zone.</summary>
public class ZoneLayout : JCore
{
    // TODO: the generator.
}
