/*
 * Adds five to the magic dice held as soon as it is activated.
 */
namespace LumarOrrivane.Run.Events.Kinds.Windfalls;

/// <summary>Gives five magic dice.</summary>
public sealed class EventTrickster() : EventDef("Trickster", "Gain +5 {icon_6}")
{
    public override void Activate(EventOption option) => miscValues.magicDice += 5;
}
