namespace LumarOrrivane.Run.Events.Kinds.Windfalls;

/// <summary>Heals, and frees the next move from the paths of the map.</summary>
public sealed class EventFreeMove()
    : EventDef(
        "Free Move",
        "Recover 50% Health. The next time you move on the Map, you can move to any unvisited location."
    )
{
    public override void Activate(EventOption option)
    {
        wizardManager.AddHpPercent(0.5);
        miscValues.mapFreeMove = true;
    }
}
