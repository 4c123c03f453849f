using LumarOrrivane.Build.Fates;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Spawning;
using LumarOrrivane.Run.Locations.Stops;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.State;
using LumarOrrivane.Text;
using LumarOrrivane.World.Cells;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Run.Events;

/// <summary>The forge: a stop that offers a choice of events. It also serves the pedestals found in other places.</summary>
public sealed partial class EventLocation : LocationStationSummon
{
    private const int ForgeOptions = 3;
    private const int PedestalOptions = 1;
    private const long MillisecondsPerGuardian = 200;

    /// <summary>What each station offers, from its first opening until it is used or its cell leaves the strip.</summary>
    public readonly Dictionary<Cell, MyList<JCoreBase>> choices = [];

    /// <summary>The station whose choice is open.</summary>
    public Cell? activeCell;

    /// <summary>The guardians that are still to come.</summary>
    public int neededMobs;

    /// <summary>The forge's own station, once opened; the pedestals of other places are not kept.</summary>
    private Cell? stationCell;

    /// <summary>What the forge's station offers; none before it is opened and after it is used.</summary>
    private ForgeOffer? offer;

    private int Visit => miscValues.visitedNodes.Count;

    public override void Init()
    {
        id = ID.LocationEvent;
        saveMap.RegisterRecord(ID.ForgeOffer, () => offer, stored => offer = stored);
    }

    public override TileBaseType? GetStation() => miscValues.locationState == Completed ? null : tileDB.stationEvent;

    public override void Enter() => neededMobs = runManager.resuming ? 0 : DifficultyConfiguration.forgeMobs;

    public override void Leave()
    {
        base.Leave();
        (stationCell, offer) = (null, null);
    }

    public override void Update()
    {
        base.Update();
        if (IsCurrent && AllLinesIn && neededMobs > 0)
            SummonGuardians();
    }

    public override void RefreshLocationText()
    {
        b.waveText.Text = S.s("Event");
        b.locationZone.Text = ZoneCaption;
    }

    /// <summary>Opens the forge's station, with the offer that a save made at this forge kept, if there is one.</summary>
    public void OpenEvent(Cell cell)
    {
        if (IsCurrent && cell != stationCell)
        {
            stationCell = cell;
            if (KeptOffer() is { } kept)
                choices[cell] = kept;
        }
        Open(cell, ForgeOptions);
    }

    public void OpenEventMini(Cell cell) => Open(cell, PedestalOptions);

    /// <summary>Cells are pooled, so a skipped station's options must go with its cell.</summary>
    public void ForgetOptions(Cell cell) => choices.Remove(cell);

    public override void OptionPicked(JCoreBase picked)
    {
        var cell = activeCell!;
        if (choices[cell].IndexOf(picked) == 1)
            miscValues.choseSecondOptionThisRun++;
        audioManager.RequestSFX(ID.Shrines, audioDB.activateShrine);
        ((EventOption)picked).Activate();

        // Anywhere else the state says that a zone is beaten, or what a shop has sold.
        if (IsCurrent)
            miscValues.locationState.value = Completed;
        cell.DestroyAboveGround(true);
        ForgetOptions(cell);
        activeCell = null;
        if (cell == stationCell)
            (stationCell, offer) = (null, null);
    }

    public override bool CanReroll() => true;

    public override void Reroll(int extra)
    {
        var cell = activeCell!;
        AdvanceZonesForReroll();
        GetOptions(cell, choices[cell].Count - FatesManager.EventOptions);
        optionChoiceManager.SetRerollOptions(choices[cell]);
    }

    private void Open(Cell cell, int num)
    {
        activeCell = cell;
        if (!choices.ContainsKey(cell))
            GetOptions(cell, num);
        audioManager.RequestUI(audioDB.mixedEventOpen);
        optionChoiceManager.CreateOptionChoice(this, choices[cell], "Make a Selection", exclusive: true);
    }

    private void GetOptions(Cell cell, int num)
    {
        Rand.SetStream(Rand.Stream.events);
        var drawn = eventCreator.GetEventOptions(num + FatesManager.EventOptions);
        choices[cell] = new(drawn);
        if (cell == stationCell)
            offer = new()
            {
                visit = Visit,
                options = [.. drawn.Select(o => new[] { (int)o.eventDef.id, (int)o.data1, (int)o.data2 })],
            };
    }

    /// <summary>The offer that a save made at this forge kept, or none. A damaged option is dropped.</summary>
    private MyList<JCoreBase>? KeptOffer()
    {
        if (offer is not { } kept || kept.visit != Visit)
            return null;

        var options = new MyList<JCoreBase>();
        foreach (int[] saved in kept.options)
        {
            if (
                saved is not [var kind, var data1, var data2]
                || !eventCreator.eventDefs.ContainsKey((EventOptionFeatureType)kind)
                || !Enum.IsDefined((ID)data1)
                || !Enum.IsDefined((ID)data2)
            )
                continue;
            var option = new EventOption(j);
            option.Setup((EventOptionFeatureType)kind);
            (option.data1, option.data2) = ((ID)data1, (ID)data2);
            options.Add(option);
        }
        return options.Count > 0 ? options : null;
    }

    private void SummonGuardians()
    {
        var kind = mobDB.mobDefs[runManager.possibleMobs.random];
        for (int i = 0; i < neededMobs; i++)
        {
            var guardian = SpawnInfo.Take(j, kind, j.wildsLocation.zone, MobArchetype.elite);
            long time = MyTime.currentTimeWorld + MillisecondsPerGuardian * i;
            QueueSpawn(guardian, terrainUtility.RandomCellWithoutObstacle(), time);
        }
        neededMobs = 0;
    }
}
