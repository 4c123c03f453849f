namespace LumarOrrivane.Build.Loot.Flying;

/// <summary>An icon that flies to the HUD.</summary>
public sealed class FlyingThingTrinket : FlyingThingDef
{
    // TODO: its flight.
}
