namespace LumarOrrivane.Build.Loot.Pickups;

/// <summary>A pickup.</summary>
public sealed class PickupGem : PickupDef
{
    // TODO: its look and effect.
}
