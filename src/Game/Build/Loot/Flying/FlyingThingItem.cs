namespace LumarOrrivane.Build.Loot.Flying;

/// <summary>An icon that flies to the HUD.</summary>
public sealed class FlyingThingItem : FlyingThingDef
{
    // TODO: its flight.
}
