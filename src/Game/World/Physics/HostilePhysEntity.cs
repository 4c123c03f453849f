namespace LumarOrrivane.World.Physics;

/// <summary>A body on the enemies' side.</summary>
public class HostilePhysEntity : PhysEntity
{
    // TODO: the mobs' variant of the physics.
}
