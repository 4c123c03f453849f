using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Enemies;

/// <summary>Pushes and pulls mobs.</summary>
public sealed partial class PushPull : JCore
{
    // TODO: knockback and attraction.
}
