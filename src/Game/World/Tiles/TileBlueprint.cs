using LumarOrrivane.Core;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Tiles;

/// <summary>The pooled plan of one cell.</summary>
public sealed class TileBlueprint : JCore
{
    public CellFluxController fluxController = null!;
    public TileBaseType? ground,
        aboveGround;
    public bool destructible,
        obstacle;
    public float x,
        y,
        z;

    public static TileBlueprint Get(J j)
    {
        var plan = MyPool<TileBlueprint>.Spawn() ?? new TileBlueprint();
        plan.j = j;
        plan.ground = plan.aboveGround = null;
        plan.z = -99;
        plan.destructible = plan.obstacle = false;
        return plan;
    }

    public void Instantiate(J j)
    {
        this.j = j;
        (MyPool<Cell>.Spawn() ?? new Cell()).Instantiate(this);
        Free();
    }

    public override void Free() => MyPool<TileBlueprint>.DeSpawn(this);
}
