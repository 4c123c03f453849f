using LumarOrrivane.State;

namespace LumarOrrivane.Run.Locations.Stops;

/// <summary>The quiet after a beaten zone, on that zone's ground, with a map station to lead on.</summary>
public sealed class InBetweenLocation : Location
{
    public override void Init() => id = ID.LocationInbetween;

    public override void Enter()
    {
        var node = mapManager.currentNode!;
        miscValues.locationState.value = Completed;
        wizardManager.movementMode = "none";
        node.SetOutgoingAvailable(true);
        SummonStation(tileDB.stationMap);
        node.SetVisited();
    }

    public override void Update() => pathManager.Update();

    /// <summary>The zone's name and number trade places, so that the number is not shown twice.</summary>
    public override void RefreshLocationText()
    {
        b.waveText.Text = ZoneCaption;
        b.locationZone.Text = j.wildsLocation.zoneConfig.PatternName();
    }
}
