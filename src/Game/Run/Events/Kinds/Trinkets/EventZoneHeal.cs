using LumarOrrivane.State;

namespace LumarOrrivane.Run.Events.Kinds.Trinkets;

/// <summary>Gives the trinket that heals on each arrival.</summary>
public sealed class EventZoneHeal()
    : TrinketGiftEvent("Pocket Potion", "Gain a Pocket Potion Trinket that says:", ID.TrinketPocketPotion);
