using LumarOrrivane.Build.Fates;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Run.Storms;

namespace LumarOrrivane.Run.Locations.Fights;

public sealed partial class WildsLocation
{
    /// <summary>The lines that follow the bell's summoning. The last of them is the wall.</summary>
    private const int LinesToWall = 5;

    /// <summary>Seconds from one line to the next while the wizard sprints.</summary>
    private const float SprintDrop = 0.1f;

    private static readonly DropPace Pace = new(
        BriskSeconds: 0.15f,
        SlowestSeconds: 2,
        BriskLead: 5,
        SlowestLead: 13,
        Eased: true
    );

    /// <summary>The lines that have dropped in this zone.</summary>
    public int zoneLine;

    /// <summary>The bell has been written into the upcoming lines.</summary>
    public bool bellSummoned;

    /// <summary>The lines that have come since then.</summary>
    public int extraRows;

    /// <summary>Seconds from one line to the next.</summary>
    public float dropDuration = 3;

    // The range of the seconds that a new cell takes to arrive.
    public float cellEnteringMin = 1;
    public float cellEnteringMax = 1;

    public bool WallStands => extraRows >= LinesToWall;

    private bool CanShrink =>
        pathManager.nextRowToDismiss < pathManager.gridW && pathManager.remainingPathW > pathManager.minPathLength;

    public override bool GeneratePath()
    {
        var lines = pathManager.upcomingCells;
        int firstNew = lines.Count;
        zoneConfig.layoutDef.GeneratePath();
        for (int i = firstNew; i < lines.Count; i++)
            Obstruct(lines[i], lines[i].Count);
        return true;
    }

    /// <summary>Asked by the strip before each new line.</summary>
    public void BellSummon()
    {
        if (bellSummoned || zoneLine + 1 < zoneConfig.ZoneLength())
            return;
        bellSummoned = true;
        SummonBell(AnyRow);
    }

    /// <summary>Brings in a line of tall tiles that closes the strip.</summary>
    public void CreateAboveGroundRow()
    {
        if (pathManager.upcomingCells.Count == 0)
            locationManager.currentLocation.GeneratePath();
        foreach (var plan in pathManager.upcomingCells[0])
        {
            if (IsOpen(plan))
                plan.aboveGround = runManager.currentBiomeInfo.aboveGroundTall.get;
        }
        pathManager.SummonNextRow(1);
    }

    private void ManagePath()
    {
        if (pathMode == PathMode.arena)
        {
            UpdateArena();
            return;
        }

        float seconds = PaceTheDrops(Pace);
        dropDuration =
            wizardManager.movementMode == "speedzone"
                ? SprintDrop
                : seconds / (float)bonusManager.pathSpeed.value / FatesManager.PathSpeed;
        if (WallStands)
        {
            Shrink();
            return;
        }

        summonRowTimer -= MyTime.worldDeltaTime / dropDuration;
        if (summonRowTimer > 0)
            return;
        if (bellSummoned)
            extraRows++;
        if (WallStands)
            RaiseWall();
        else
            DropLine();
    }

    /// <summary>
    /// Lines drop fast while the wizard is near the far end, and slowly while he lags behind; the cells of a slow line
    /// take their time to fly in.
    /// </summary>
    /// <returns>The seconds from one line to the next.</returns>
    public float PaceTheDrops(in DropPace pace)
    {
        int lead = pathManager.gridW - terrainUtility.IndexA(wizardStatusManager.x);
        float lag = Mathm.Clamp01((float)(lead - pace.BriskLead) / (pace.SlowestLead - pace.BriskLead));
        if (pace.Eased)
            lag = Ease.QuadInOut(lag);

        float leisure = Mathm.Clamp01(2 * lag);
        cellEnteringMin = float.Lerp(0.5f, 0.75f, leisure);
        cellEnteringMax = float.Lerp(0.75f, 1.5f, leisure);
        return lead switch
        {
            <= 2 => 0.05f,
            3 => 0.1f,
            _ => float.Lerp(pace.BriskSeconds, pace.SlowestSeconds, lag),
        };
    }

    private void DropLine()
    {
        bool came = pathManager.SummonNextRow(1);
        pathManager.DismissNextRow(1);
        if (!came)
            return;

        summonRowTimer = 1;
        zoneLine++;
        j.mobSpawner.LineDropped();
        pickupManager.PathLineDropped();
    }

    private void RaiseWall()
    {
        CreateAboveGroundRow();
        summonRowTimer = 0;
        wizardManager.movementMode = "pace";
        if (DifficultyConfiguration.autoBell)
            BeginBellFight();
    }

    /// <summary>Retires a line a second, until only the arena is left.</summary>
    private void Shrink()
    {
        if (!CanShrink)
        {
            summonRowTimer = 0;
            return;
        }

        summonRowTimer -= MyTime.worldDeltaTime;
        if (summonRowTimer > 0)
            return;
        summonRowTimer = 1;
        pathManager.DismissNextRow(1);
    }
}
