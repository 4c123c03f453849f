using System.Numerics;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.World.Cells;

/// <summary>One pooled square of the strip: a gap, or a ground tile and whatever stands on it.</summary>
public sealed partial class Cell : JCore
{
    /// <summary>The most cells within three steps each way.</summary>
    private const int MostLinks = 48;

    /// <summary>
    /// A tall tile with a group of three props on its top. The list starts that long, so that it never grows in play.
    /// </summary>
    private const int MostAboveGround = 4;

    /// <summary>Null in a gap.</summary>
    public Tile? ground;

    /// <summary>The tiles standing on the ground. The first decides how the cell behaves.</summary>
    public readonly MyList<Tile> aboveGround = new(MostAboveGround);

    /// <summary>The corner nearest the origin.</summary>
    public float x,
        y;

    /// <summary>The height of the ground's top, or <see cref="WorldConstants.NoGround"/>.</summary>
    public float z;

    /// <summary>The centre, as <see cref="GetRotated"/> gives it.</summary>
    public double rotatedX,
        rotatedY;

    /// <summary>The column, counted from the start of the run, and the row.</summary>
    public int m,
        n;

    /// <summary>The column that holds this cell.</summary>
    public MyList<Cell> row = null!;

    /// <summary>Holds one of the biome's props, which break easily and drop gold.</summary>
    public bool destructible;

    /// <summary>Holds one of the biome's random obstacles.</summary>
    public bool obstacle;

    public bool indestructible;
    public bool haveGround;
    public bool haveAboveGround;

    /// <summary>Spells collide with what stands here.</summary>
    public bool hittable;

    public bool walkable;
    public bool empty;

    /// <summary>The cells that can be reached from here in a straight line: the first <see cref="numLinks"/>.</summary>
    public readonly Cell[] links = new Cell[MostLinks];
    public int numLinks;

    /// <summary>For each destination asked about since the strip last changed, the next cell to head for.</summary>
    public readonly Dictionary<Cell, Cell> shortestPath = [];

    // The path finder's notes.
    public float travelCostTo,
        travelCostFrom;
    public Cell? cameFrom,
        completed;
    public int lookedAt,
        visited,
        listIndex;

    public float centerX => x + WorldConstants.HalfTile;
    public float centerY => y + WorldConstants.HalfTile;

    /// <summary>Entering or idle.</summary>
    public bool IsStanding => transitionState is CellState.entering or CellState.idle;

    /// <summary>The scene position of the top's corner, wherever an animation has carried it.</summary>
    private Vector3 TopPosition =>
        ground is null ? aboveGround.peek.Node.Position : ground.Node.Position + Vector3.UnitY * ground.height;

    /// <summary>The frame in which tiles judge whether they hide the wizard. It is not the camera's projection.</summary>
    public static void GetRotated(double x, double y, out double xx, out double yy) =>
        Phys.GetRotated(x, y, out xx, out yy);

    /// <summary>Builds the cell as the next of its column, and starts it flying in.</summary>
    public void Instantiate(TileBlueprint bp)
    {
        j = bp.j;
        (x, y, z) = (bp.x, bp.y, bp.z);
        ForgetLastUse();
        JoinColumn();

        ground = bp.ground?.Construct(this);
        haveGround = walkable = ground is not null;
        empty = !haveGround;
        InstantiateAboveGround(bp.aboveGround);
        if (empty)
        {
            z = WorldConstants.NoGround;
            transitionState = CellState.left;
            return;
        }

        transitionState = CellState.idle;
        destructible = bp.destructible;
        obstacle = bp.obstacle;
        if (aboveGround is [var tile, ..])
        {
            walkable = tile.behavior.passable;
            indestructible = tile.behavior.indestructible;
            hittable = true;
        }

        fluxController = bp.fluxController;
        fluxController.ConfigureEntering(this);
        GetRotated(centerX, centerY, out rotatedX, out rotatedY);
    }

    public void InstantiateAboveGround(TileBaseType? kind)
    {
        aboveGround.Clear();
        haveAboveGround = kind is not null && haveGround;
        if (haveAboveGround)
            kind!.ConstructAboveGround(this, aboveGround, Vector3.Zero);
    }

    /// <summary>Puts a chest, shrine or station on a cell that has nothing on it yet.</summary>
    public void AddAboveGround(TileBaseType kind)
    {
        InstantiateAboveGround(kind);
        hittable = !kind.behavior.passable;
        walkable = haveGround && kind.behavior.passable;
        empty = false;
        indestructible = kind.behavior.indestructible;
    }

    /// <summary>Takes away what stands here, without a sound or a reward.</summary>
    public void RemoveAboveGround(bool clearPaths)
    {
        if (!haveAboveGround)
            return;
        FreeAboveGround();
        hittable = false;
        empty = !haveGround;
        walkable = haveGround;
        if (clearPaths)
            aStar.ClearPaths();
    }

    public override void Free()
    {
        FreeAboveGround();
        ground?.Free();
        j.eventLocation.ForgetOptions(this);
        MyPool<Cell>.DeSpawn(this);
    }

    /// <param name="p">The scene position for the corner of the cell's top.</param>
    public void SetPosition(Vector3 p)
    {
        if (ground is not null)
            ground.Node.Position = p - Vector3.UnitY * ground.height;
    }

    public void SetScale(float v) => ground?.Node.SetScale(v);

    public void SetColor(Color c)
    {
        ground?.SetColor(c);
        foreach (var tile in aboveGround)
            tile.SetColor(c);
    }

    /// <summary>A canvas point just over the cell's middle, from which a chest's rewards fly.</summary>
    public Vector3 ScreenPosition()
    {
        const float lift = 0.2f;
        const float scatter = 0.1f;
        return CoordinateLogic.WorldToScreen3(new Vector3(centerX, z + lift, centerY) + Rand.PointInBall() * scatter);
    }

    private void ForgetLastUse()
    {
        shortestPath.Clear();
        numLinks = lookedAt = visited = 0;
        hp = Undamaged;
        hittable = indestructible = destructible = obstacle = false;
        fluxController = null;
    }

    private void JoinColumn()
    {
        m = terrainUtility.TileIndexM(this);
        row = pathManager.cells[m - pathManager.m1];
        n = row.Count;
        row.Add(this);
        pathManager.cellList.Add(this);
    }

    private void FreeAboveGround()
    {
        foreach (var tile in aboveGround)
        {
            tile.behavior.free?.Invoke(tile);
            tile.Free();
        }
        aboveGround.Clear();
        haveAboveGround = false;
    }
}
