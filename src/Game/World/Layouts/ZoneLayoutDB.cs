using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.World.Layouts;

/// <summary>The catalogue of zone layouts.</summary>
public sealed partial class ZoneLayoutDB : JCore
{
    // TODO: register the layouts.
}
