namespace LumarOrrivane.Build.Loot.Pickups;

/// <summary>A pickup.</summary>
public sealed class PickupLumar : PickupDef
{
    // TODO: its look and effect.
}
