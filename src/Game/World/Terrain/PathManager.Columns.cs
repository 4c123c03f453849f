using LumarOrrivane.Core.Collections;
using LumarOrrivane.Engine.Audio;
using LumarOrrivane.Hud.Sound;
using LumarOrrivane.State;
using LumarOrrivane.World.Cells;
using LumarOrrivane.World.Layouts;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.World.Terrain;

// Building planned columns at the far end, and sending columns away at the near end.
public sealed partial class PathManager
{
    // How near the wizard must be to an end of the strip to hear it move. The far end counts as farther than it is.
    private const float SummonEarshot = 8;
    private const float DismissEarshot = 6;
    private const float HeardColumnWidth = 1.2f;

    /// <summary>The height of the last bell built, which the invisible walls round it share.</summary>
    public static float bellHeight;

    /// <summary>The planned columns, next first, each a plan for every row. The lists come from the pool.</summary>
    public readonly MyList<MyList<TileBlueprint>> upcomingCells = new();

    /// <summary>Outside the speed zone, this many columns always stand.</summary>
    public int minPathLength = 15;

    /// <summary>The current location's layout.</summary>
    public LayoutDef? layoutDef;

    public readonly VParams pathVparams = new() { pitchVariation = 0.02f };

    private bool InSpeedzone => locationManager.currentLocation == speedzoneLocation;

    /// <summary>Builds the next planned columns. False if the location ran out of plans first.</summary>
    public bool SummonNextRow(int num)
    {
        PlayColumnSound(audioDB.rowIn, gridW * HeardColumnWidth - (wizardStatusManager.x - x1), SummonEarshot);
        for (int built = 0; built < num; built++)
        {
            if (!HavePlannedColumn())
                return false;
            BuildPlannedColumn();
        }
        return num > 0;
    }

    public void DismissNextRow(int num)
    {
        if (num <= 0 || remainingPathW <= (InSpeedzone ? 0 : minPathLength))
            return;

        for (int dismissed = 0; dismissed < num && remainingPathW > 0; dismissed++)
        {
            foreach (var cell in cells[nextRowToDismiss])
            {
                if (cell.IsStanding)
                    cell.CellDismissed();
            }
            nextRowToDismiss++;
        }
        aStar.ClearPaths();
        PlayColumnSound(audioDB.rowOut, wizardStatusManager.x - x1, DismissEarshot);
    }

    /// <summary>Builds so many columns, already in place.</summary>
    public void InstantlyDrop(int x)
    {
        for (int i = 0; i < x; i++)
            SummonNextRow(1);
        foreach (var cell in cellsEntering)
            cell.Settle();
        cellsEntering.Clear();
        aStar.ClearPaths();
    }

    public void ClearUpcoming()
    {
        foreach (var plans in upcomingCells)
        {
            foreach (var plan in plans)
                plan.Free();
            Recycle(plans);
        }
        upcomingCells.Clear();
    }

    private static void Recycle(MyList<TileBlueprint> plans)
    {
        plans.Clear();
        MyPool<MyList<TileBlueprint>>.DeSpawn(plans);
    }

    private bool HavePlannedColumn() =>
        upcomingCells.Count > 0 || (locationManager.currentLocation.GeneratePath() && upcomingCells.Count > 0);

    private void BuildPlannedColumn()
    {
        if (locationManager.currentLocation == wildsLocation && gridW > 0)
            wildsLocation.BellSummon();

        var plans = upcomingCells.first;
        var groundLayout = j.groundTileLayoutBuilder;
        if (!locationManager.checkedFirstLineConnectivity && gridW > 0 && !TouchesNewestColumn(plans))
        {
            // Otherwise the new location could not be reached from the old one.
            for (int n = 0; n < gridH; n++)
                plans[n].ground = groundLayout.types.first[n];
        }
        locationManager.checkedFirstLineConnectivity = true;

        cells.Add(MyPool<MyList<Cell>>.Spawn() ?? new MyList<Cell>(gridH));
        for (int n = 0; n < gridH; n++)
        {
            if (plans[n].ground is not null)
                LayGround(plans[n], groundLayout.types.first[n], groundLayout.heights.first[n]);
            plans[n].Instantiate(j);
        }
        Recycle(upcomingCells.Pull());
        groundLayout.AfterRowSummoned();
    }

    private bool TouchesNewestColumn(MyList<TileBlueprint> plans)
    {
        for (int n = 0; n < gridH; n++)
        {
            if (cells.peek[n].haveGround && plans[n].ground is not null)
                return true;
        }
        return false;
    }

    private void LayGround(TileBlueprint plan, TileBaseType kind, float height)
    {
        plan.ground = kind;
        if (plan.z == TileBlueprint.UnsetHeight)
            plan.z = height;
        if (plan.aboveGround == tileDB.bell2x2)
            bellHeight = plan.z;
        else if (plan.aboveGround == tileDB.fakeWall)
            plan.z = bellHeight;
    }

    private void PlayColumnSound(Clip? clip, float distance, float earshot)
    {
        if (distance >= earshot)
            return;
        pathVparams.volumeScale = (1 - distance / earshot) * 0.3f + 0.6f;
        audioManager.RequestSFX(ID.Zone, clip, pathVparams);
    }
}
