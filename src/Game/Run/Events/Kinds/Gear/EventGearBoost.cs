using LumarOrrivane.State;

namespace LumarOrrivane.Run.Events.Kinds.Gear;

/// <summary>Gives the trinket that improves the gear found.</summary>
public sealed class EventGearBoost()
    : TrinketGiftEvent("Appraiser", "Gain an Appraiser Trinket that says:", ID.TrinketGearBoost);
