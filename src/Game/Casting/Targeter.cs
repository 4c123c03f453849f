using LumarOrrivane.Core.Objects;
using LumarOrrivane.Enemies;

namespace LumarOrrivane.Casting;

/// <summary>Picks the mobs that spells aim at.</summary>
public sealed partial class Targeter : JCore
{
    // TODO: the target queries.

    public Mob? Nearest(float x, float y) => null;
}
