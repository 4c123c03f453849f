using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Enemies;

/// <summary>The ways in which mobs move.</summary>
public sealed partial class MobMovement : JCore
{
    // TODO: the movement rules.
}
