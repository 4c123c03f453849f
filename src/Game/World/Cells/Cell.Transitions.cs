using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.World.Terrain;

namespace LumarOrrivane.World.Cells;

// Flying in, sinking away, and being swept into the sky when the wizard dies.
public sealed partial class Cell
{
    /// <summary>Null in a gap, which is never animated.</summary>
    public CellFluxController? fluxController;

    public CellState transitionState;

    /// <summary>In seconds.</summary>
    public float transitionDuration,
        transitionTimer;

    /// <summary>Scene positions of the top's corner.</summary>
    public Vector3 transitionStart,
        transitionEnd;

    /// <summary>The scene position of the top's corner while the cell is idle.</summary>
    public Vector3 RestingPosition => new(x, z, y);

    private bool IsOutOfSight => transitionState == CellState.left || empty;

    public void EnteringUpdate()
    {
        transitionTimer += MyTime.worldDeltaTime;
        if (transitionTimer < transitionDuration)
        {
            MoveAlong(fluxController!.EnteringPosition(this));
            SetScale(fluxController.EnteringScale(this));
            return;
        }

        pathManager.cellsEntering.Remove(this);
        Settle();
        PathManager.clearPaths = true;
        ReportColumnIfComplete();
    }

    /// <summary>Ends the flight in. The caller takes the cell off the list of entering cells.</summary>
    public void Settle()
    {
        transitionState = CellState.idle;
        pathManager.cellsIdle.Add(this);
        SetPosition(transitionEnd);
        SetScale(1);
    }

    public void CellDismissed()
    {
        shortestPath.Clear();
        fluxController!.CellDismissed(this);

        var mobs = mobManager.aliveMobs;
        for (int i = 0; i < mobs.Count; i++)
        {
            if (mobs[i].m == m && mobs[i].n == n && mobs[i].mobDef.dieOverGap)
                mobs[i].FellOffPath();
        }
    }

    public void LeavingUpdate()
    {
        transitionTimer += MyTime.worldDeltaTime;
        if (transitionTimer / transitionDuration < 1)
        {
            MoveAlong(fluxController!.LeavingPosition(this));
            SetScale(fluxController.LeavingScale(this));
            return;
        }

        pathManager.cellsLeaving.Remove(this);
        transitionState = CellState.left;
        ground!.Node.Active = false;
        foreach (var tile in aboveGround)
            tile.Node.Active = false;
    }

    public void ConfigureForDeathSequence()
    {
        if (IsOutOfSight)
            return;
        transitionTimer = -Rand.Range(0.3f);
        transitionDuration = Rand.Range(1f, 1.5f);
        transitionStart = TopPosition;
        transitionEnd = transitionStart + new Vector3(-Rand.Range(-1, 1), Rand.Range(25, 30), 1);
    }

    /// <summary>Runs on game time, since the world has stopped by then.</summary>
    public void DeathSequenceUpdate()
    {
        if (IsOutOfSight)
            return;
        transitionTimer += MyTime.deltaTime;
        float progress = transitionTimer / transitionDuration;
        if (progress is > 0 and < 1)
            MoveAlong(Ease.CubeIn(progress));
    }

    private void MoveAlong(float progress) =>
        SetPosition(transitionStart + (transitionEnd - transitionStart) * progress);

    private void ReportColumnIfComplete()
    {
        if (!row.Exists(static cell => cell.walkable))
            return;
        if (row.Exists(static cell => cell.walkable && cell.transitionState != CellState.idle))
            return;

        pathManager.lastFullRow.Clear();
        foreach (var cell in row)
        {
            if (cell.walkable)
                pathManager.lastFullRow.Add(cell);
        }
    }
}
