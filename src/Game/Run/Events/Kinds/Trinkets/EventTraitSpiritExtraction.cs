using LumarOrrivane.State;

namespace LumarOrrivane.Run.Events.Kinds.Trinkets;

/// <summary>Gives the trinket that draws souls from broken terrain.</summary>
public sealed class EventTraitSpiritExtraction()
    : TrinketGiftEvent("Spirit Extraction", "Gain a Spirit Extraction Trinket that says:", ID.TrinketDestructionSouls);
