using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Enemies;

/// <summary>One live enemy.</summary>
public sealed partial class Mob : HostilePhysEntity
{
    // TODO: health, statuses and death.
}
