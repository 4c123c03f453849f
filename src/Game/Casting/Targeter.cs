using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Casting;

/// <summary>Picks the mobs that spells aim at.</summary>
public sealed partial class Targeter : JCore
{
    // TODO: the target queries.
}
