using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Wizards.Dashes;

/// <summary>The catalogue of dash kinds.</summary>
public sealed partial class DashDB : JCore
{
    // TODO: register the dashes.
}
