using LumarOrrivane.Core.Objects;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.World.Tiles;

/// <summary>What the built tiles that share this record do, and how they get in the way.</summary>
public sealed class TileBehavior : JCore
{
    /// <summary>Runs each frame while the tile stands on the ground.</summary>
    public Action<Tile>? update;
    public Action<Tile>? free { get; set; }
    public Action<Tile>? create;

    /// <summary>Runs when an entity bumps into the tile.</summary>
    public Action<Tile, PhysEntity>? gotHit;

    /// <summary>The tile fades while it may hide the wizard.</summary>
    public bool seeThrough = true;
    public bool indestructible;

    /// <summary>The tile's cell stays walkable.</summary>
    public bool passable;
}
