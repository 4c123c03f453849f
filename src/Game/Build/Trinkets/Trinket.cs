using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Build.Trinkets;

/// <summary>One owned copy of a trinket or trait.</summary>
public sealed partial class Trinket : JCore
{
    // TODO: the copy's state.
}
