namespace LumarOrrivane.Build.Loot.Pickups;

/// <summary>A pickup.</summary>
public sealed class PickupHpGlobe : PickupDef
{
    // TODO: its look and effect.
}
