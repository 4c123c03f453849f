using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.World.Physics;

/// <summary>Something that moves over the strip, at ground position (x, y) and height z.</summary>
public class PhysEntity : JCoreMB
{
    // TODO: move, fall and collide.
    public float x,
        y,
        z;
}
