namespace LumarOrrivane.Build.Loot.Pickups;

/// <summary>A pickup.</summary>
public sealed class PickupGold : PickupDef
{
    // TODO: its look and effect.
}
