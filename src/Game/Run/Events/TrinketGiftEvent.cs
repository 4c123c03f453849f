using LumarOrrivane.State;

namespace LumarOrrivane.Run.Events;

/// <summary>A forge option that gives one particular trinket, and quotes what it does.</summary>
public abstract class TrinketGiftEvent(string title, string description, ID trinket) : EventDef(title, description)
{
    public override string Desc(EventOption option) => $"{base.Desc(option)} {trinket.Desc()}";

    public override void Activate(EventOption option) => trinketDB.trinketDefs[trinket].FirstGain();
}
