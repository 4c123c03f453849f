namespace LumarOrrivane.Build.Loot.Pickups;

/// <summary>A pickup.</summary>
public sealed class PickupDice : PickupDef
{
    // TODO: its look and effect.
}
