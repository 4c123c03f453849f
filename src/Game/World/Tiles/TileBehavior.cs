using LumarOrrivane.Core.Objects;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.World.Tiles;

/// <summary>What a built tile does, and how it may be treated.</summary>
public sealed class TileBehavior : JCore
{
    public Action<Tile>? update,
        free,
        create;
    public Action<Tile, PhysEntity>? gotHit;
    public bool seeThrough = true;
    public bool indestructible;
    public bool passable;
}
