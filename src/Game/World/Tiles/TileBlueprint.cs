using LumarOrrivane.Core;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Tiles;

/// <summary>The pooled plan of one cell, before the cell exists.</summary>
public sealed class TileBlueprint : JCore
{
    /// <summary>The <see cref="z"/> of a plan that leaves its height to the ground layout.</summary>
    public const float UnsetHeight = -99;

    public CellFluxController fluxController = null!;

    /// <summary>Null for a gap.</summary>
    public TileBaseType? ground;
    public TileBaseType? aboveGround;
    public bool destructible;
    public bool obstacle;
    public float x,
        y,
        z;

    /// <summary>A blank plan. The caller sets its place and its flux controller.</summary>
    public static TileBlueprint Get(J j)
    {
        var blueprint = MyPool<TileBlueprint>.Spawn() ?? new TileBlueprint();
        blueprint.j = j;
        blueprint.ground = blueprint.aboveGround = null;
        blueprint.destructible = blueprint.obstacle = false;
        blueprint.z = UnsetHeight;
        return blueprint;
    }

    /// <summary>Builds the cell, which uses up the plan.</summary>
    public void Instantiate(J root)
    {
        j = root;
        (MyPool<Cell>.Spawn() ?? new Cell()).Instantiate(this);
        Free();
    }

    public override void Free() => MyPool<TileBlueprint>.DeSpawn(this);
}
