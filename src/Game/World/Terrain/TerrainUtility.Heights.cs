using LumarOrrivane.Core.Maths;
using LumarOrrivane.World.Cells;
using static LumarOrrivane.World.WorldConstants;

namespace LumarOrrivane.World.Terrain;

// The height of the ground: NoGround in a gap and outside the strip.
public sealed partial class TerrainUtility
{
    /// <summary>How far from a higher neighbour the walking height starts to rise.</summary>
    private const float SlopeWidth = 0.5f;

    public float TerrainHeight(float x, float y) => GetCell(x, y)?.z ?? NoGround;

    /// <summary>The height of ground that is in its place, where a shadow can lie.</summary>
    public float StandingHeight(float x, float y) =>
        GetCell(x, y) is { transitionState: CellState.idle } cell ? cell.z : NoGround;

    /// <summary>The height of the top of whatever stands there.</summary>
    public float TerrainTopHeight(float x, float y) =>
        GetCell(x, y) is { aboveGround: [var tile, ..] } cell ? cell.z + tile.height : TerrainHeight(x, y);

    /// <summary>The walking height: it ramps up to higher neighbours, and never down to lower ones.</summary>
    public float TerrainHeightSloped(float x, float y, float radius = 0) =>
        GetCell(x, y) is { IsStanding: true } cell ? SlopedHeight(cell, x, y, margin: 0) : NoGround;

    /// <summary>The walking height on cells in any state, with no ramps up to the strip's outermost cells.</summary>
    public float TerrainHeightSlopedForce(float x, float y, float radius = 0) =>
        GetCell(x, y) is { } cell ? SlopedHeight(cell, x, y, margin: 1) : NoGround;

    /// <summary>On one axis: the side of the nearer neighbour (0 for none), and the weight of the cell's own height.</summary>
    private static (int Side, float Weight) Ramp(float offset, int index, int count, int margin)
    {
        float within = Mathm.Mod(offset, tileW);
        int side = within < HalfTile ? -1 : 1;
        float toEdge = side < 0 ? within : tileW - within;
        bool haveNeighbor = index + side >= margin && index + side < count - margin;
        return toEdge < SlopeWidth && haveNeighbor ? (side, toEdge / SlopeWidth) : (0, 1);
    }

    private float SlopedHeight(Cell cell, float x, float y, int margin)
    {
        var (dm, weightX) = Ramp(x - pathManager.x1, cell.m - pathManager.m1, pathManager.gridW, margin);
        var (dn, weightY) = Ramp(y - pathManager.y1, cell.n, pathManager.gridH, margin);
        float straight = Math.Max(Towards(dm, 0, weightX), Towards(0, dn, weightY));
        float diagonal = Towards(dm, dn, Math.Max(weightX, weightY));
        return Math.Max(cell.z, Math.Max(straight, diagonal));

        float Towards(int columns, int rows, float weight) =>
            cell.z * weight + TerrainHeightMN(cell.m + columns, cell.n + rows) * (1 - weight);
    }

    private float TerrainHeightMN(int m, int n) => GetCellMN(m, n)?.z ?? NoGround;
}
