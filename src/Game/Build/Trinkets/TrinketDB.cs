using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Build.Trinkets;

/// <summary>The catalogue of trinkets and traits.</summary>
public sealed partial class TrinketDB : JCore
{
    // TODO: register the kinds.
}
