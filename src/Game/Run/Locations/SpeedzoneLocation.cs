using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.State;
using LumarOrrivane.World;
using LumarOrrivane.World.Layouts;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Run.Locations;

/// <summary>The sprint that opens a run, along a corridor that widens into the first combat zone.</summary>
public sealed class SpeedzoneLocation : Location
{
    // The phases of the sprint, in seconds.
    public const float rampUpDuration = 0.25f;
    public const float holdDuration = 2.75f;
    public const float rampDownDuration = 2.5f;

    /// <summary>The end of the ramp-down, in which the first zone already lays the path.</summary>
    public const float wildsGenerationDuration = 1.25f;

    public const float peakSpeed = 10;
    public const float endingSpeed = 2;

    /// <summary>Milliseconds between two sounds of the path, once the sprint is over.</summary>
    public const int WalkingSoundGap = 100;

    private const int SprintSoundGap = 300;
    private const float SoundVolume = 0.8f;
    private const float StraightAhead = 20;
    private const float SlowestCellSpeed = 5;
    private const int LinesAhead = 7;
    private const int LinesBehind = 3;
    private const int NarrowCorridor = 4;

    /// <summary>The corridor is paved in squares of this many cells a side.</summary>
    private const int SlabSize = 4;

    private const float MainGroundChance = 0.6f;

    /// <summary>How fast the corridor's cells fly in.</summary>
    public float cellSpeed = 1;

    // The two grounds of the corridor.
    private TileBaseType type = null!;
    private TileBaseType type2 = null!;

    private bool TimeToHandOver =>
        wizardManager.speedzoneState is "RampDown" or "Done"
        && rampDownDuration - wizardManager.locationTimer < wildsGenerationDuration;

    public override void Init() => id = ID.LocationSpeedzone;

    public override void Enter()
    {
        pathManager.pathVparams.minDelay = SprintSoundGap;
        DrawGrounds();
        mapManager.CreateMap();
        mapManager.firstCombatNode.TravelTo();

        wizardManager.movementMode = "speedzone";
        wizardManager.speedzoneState = "Hold";
        wizardManager.locationTimer = 0;
        TakeOverCells();
        locationManager.PlaceWizardOnNewestLine();
    }

    public override void Update()
    {
        inputController.aimAngle = inputController.moveAngle = StraightAhead;
        pathManager.Update();
        cellSpeed = Math.Clamp(wizardManager.speedzoneSpeed, SlowestCellSpeed, peakSpeed);

        int wizardLine = terrainUtility.IndexA(wizardStatusManager.entity.x);
        if (!IsCurrent || !pathManager.SummonNextRow(wizardLine - pathManager.gridW + LinesAhead))
            return;

        if (MyTime.worldDeltaTime > 0)
            audioManager.RequestSFX(ID.Zone, audioDB.rowOut, pathManager.pathVparams, SoundVolume);
        pathManager.DismissNextRow(wizardLine - pathManager.nextRowToDismiss - LinesBehind);
    }

    public override bool GeneratePath()
    {
        if (TimeToHandOver)
        {
            pathManager.pathVparams.minDelay = WalkingSoundGap;
            mapManager.canOpenMap = false;
            mapManager.currentNode!.SetLocation(save: true);
            return false;
        }

        for (int line = 0; line < SlabSize; line++)
        {
            foreach (var plan in pathManager.PlanColumn())
                plan.fluxController = j.cellFluxSpeedzone;
        }
        Pave(CorridorWidth());
        return true;
    }

    private void DrawGrounds()
    {
        var grounds = runManager.currentBiomeInfo.ground;
        type = grounds.get;
        do type2 = grounds.get;
        while (type2 == type);
    }

    /// <summary>Whatever is left of the strip now moves as the corridor does.</summary>
    private void TakeOverCells()
    {
        foreach (var cell in pathManager.cellList.Where(cell => cell.fluxController is not null))
            cell.fluxController = j.cellFluxSpeedzone;
        foreach (var plan in pathManager.upcomingCells.SelectMany(line => line))
        {
            if (plan.fluxController is not null)
                plan.fluxController = j.cellFluxSpeedzone;
        }
    }

    /// <summary>In rows, and always even.</summary>
    private int CorridorWidth()
    {
        float seconds = wizardManager.locationTimer;
        float widening = Math.Min(seconds / (rampDownDuration - wildsGenerationDuration), 1);
        return wizardManager.speedzoneState switch
        {
            "RampUp" => 2 + 2 * (int)(seconds / rampUpDuration),
            "RampDown" => 2 * (int)((widening * (WorldConstants.pathH - NarrowCorridor) + NarrowCorridor) / 2),
            _ => NarrowCorridor,
        };
    }

    /// <summary>Gives the middle rows of the lines just queued their ground.</summary>
    private void Pave(int width)
    {
        var lines = pathManager.upcomingCells;
        int firstRow = (WorldConstants.pathH - width) / 2;
        var ground = type;
        for (int i = 0; i < width; i++)
        {
            if (i % SlabSize == 0)
                ground = Rand.Bool(MainGroundChance) ? type : type2;
            for (int line = lines.Count - SlabSize; line < lines.Count; line++)
                lines[line][firstRow + i].ground = ground;
        }
    }
}
