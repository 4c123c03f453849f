using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Run.Locations.Stops;

/// <summary>A stop: a short stretch of ground that unrolls as the wizard walks, with its station and then the map's.</summary>
public abstract class LocationStationSummon : Location
{
    private const int OwnStationLine = 4;
    private const int MapStationLine = 6;
    private const long MillisecondsPerLine = 250;
    private const int RerollSeedSteps = 21;

    protected bool AllLinesIn => rowsSummoned >= MapStationLine;

    /// <summary>Each line waits until the wizard has stepped past the oldest line still standing.</summary>
    private bool NextLineDue =>
        pathManager.gridW <= 1
        || (
            MyTime.currentTimeWorld > summonNextRowTimestamp
            && terrainUtility.IndexA(wizardStatusManager.entity.x) > pathManager.nextRowToDismiss
        );

    /// <summary>The station that the stop offers, or none once it has been used.</summary>
    public virtual TileBaseType? GetStation() => tileDB.stationMap;

    public override void Update()
    {
        pathManager.Update();
        if (!IsCurrent)
            return;

        if (!AllLinesIn && NextLineDue)
        {
            SummonRow();
            if (rowsSummoned == OwnStationLine)
                SummonStation(GetStation());
            else if (rowsSummoned == MapStationLine)
                SummonStation(tileDB.stationMap);
        }
        pathManager.DismissNextRow(1);
    }

    /// <summary>The map opens over a station's window. A pick made after travelling would mark the next stop as used.</summary>
    public override void Leave()
    {
        if (optionChoiceManager.isOptionsOpen && optionChoiceManager.optionChoiceMaster == this)
            optionChoiceManager.Withdraw();
    }

    public override bool GeneratePath()
    {
        itemDB.PatternShort.Generate();
        return true;
    }

    /// <summary>A reroll also changes the zones that are still to be laid.</summary>
    protected static void AdvanceZonesForReroll()
    {
        Rand.SetStream(Rand.Stream.zones);
        Rand.seed = Rand.NextSeed(Rand.seed, RerollSeedSteps);
    }

    private void SummonRow()
    {
        pathManager.SummonNextRow(1);
        rowsSummoned++;
        summonNextRowTimestamp = MyTime.currentTimeWorld + MillisecondsPerLine;
        pathManager.DismissNextRow(1);
    }
}
