namespace LumarOrrivane.Run.Events;

// Nothing calls this yet: a station goes when its option is picked.
public sealed partial class EventLocation
{
    public void DestroyEventStations()
    {
        miscValues.locationState.value = Completed;
        foreach (var cell in pathManager.cellList)
        {
            if (cell.aboveGround.Count > 0 && cell.aboveGround[0].baseType == tileDB.stationEvent)
                cell.DestroyAboveGround(true);
        }
    }
}
