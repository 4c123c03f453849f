using LumarOrrivane.State;

namespace LumarOrrivane.Run.Events.Kinds.Trinkets;

/// <summary>Gives the trinket that brings more shrines.</summary>
public sealed class EventTraitShrineChance()
    : TrinketGiftEvent("Shrine Frenzy", "Gain a Shrine Frenzy Trinket that says:", ID.TraitShrineChance);
