using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.World.Cells;

/// <summary>
/// A style in which cells come and go. All of them grow as they fly in and shrink as they sink away; a style chooses
/// where from, and how fast. The running animation is kept in the cell.
/// </summary>
public abstract class CellFluxController : JCore
{
    private const int SinkDepth = 2;

    public void ConfigureEntering(Cell cell)
    {
        if (cell.transitionState == CellState.left)
            return;
        MyConfigureEntering(cell);
        cell.transitionState = CellState.entering;
        pathManager.cellsEntering.Add(cell);
        cell.transitionTimer = 0;
        cell.transitionEnd = cell.RestingPosition;
        cell.SetPosition(cell.transitionStart);
    }

    public void CellDismissed(Cell cell) => MyWaitingToLeaveUpdate(cell);

    /// <summary>Holds a cell back until its timer has run out and the cell behind it has begun to leave.</summary>
    public void WaitingToLeaveUpdate(Cell cell)
    {
        cell.transitionTimer += MyTime.worldDeltaTime;
        if (cell.transitionTimer < cell.transitionDuration)
            return;
        if (cell.m - pathManager.m1 <= 1 || !pathManager.CellUnsafe(cell.m - 1, cell.n).IsStanding)
            MyWaitingToLeaveUpdate(cell);
    }

    public float EnteringPosition(Cell cell) => Ease.QuadOut(Progress(cell));

    public float EnteringScale(Cell cell) => Ease.QuadOut(Progress(cell));

    public float LeavingPosition(Cell cell) => Ease.QuadIn(Progress(cell));

    public float LeavingScale(Cell cell) => 1 - Ease.QuadIn(Progress(cell));

    protected abstract float RollEnteringSeconds();

    /// <summary>Where a cell starts, from where it will rest, in scene axes.</summary>
    protected abstract Vector3 RollEnteringOffset();

    protected abstract float RollLeavingSeconds();

    private static float Progress(Cell cell) => Mathm.Clamp01(cell.transitionTimer / cell.transitionDuration);

    private void MyConfigureEntering(Cell cell)
    {
        cell.transitionDuration = RollEnteringSeconds();
        cell.transitionStart = cell.RestingPosition + RollEnteringOffset();
        cell.SetScale(0);
        cell.SetColor(Color.White);
    }

    private void MyWaitingToLeaveUpdate(Cell cell)
    {
        cell.transitionState = CellState.leaving;
        pathManager.cellsEntering.Remove(cell);
        pathManager.cellsIdle.Remove(cell);
        pathManager.cellsLeaving.Add(cell);
        cell.transitionTimer = 0;
        cell.transitionDuration = RollLeavingSeconds();
        cell.transitionStart = cell.RestingPosition;
        cell.transitionEnd = cell.RestingPosition + Vector3.UnitY * (Rand.Range(-1, 1) - SinkDepth);
    }
}
