namespace LumarOrrivane.Build.Loot.Pickups;

/// <summary>A pickup.</summary>
public sealed class PickupGear : PickupDef
{
    // TODO: its look and effect.
}
