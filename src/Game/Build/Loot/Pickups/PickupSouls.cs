namespace LumarOrrivane.Build.Loot.Pickups;

/// <summary>A pickup.</summary>
public sealed class PickupSouls : PickupDef
{
    // TODO: its look and effect.
}
