namespace LumarOrrivane.Build.Loot.Flying;

/// <summary>An icon that flies to the HUD.</summary>
public sealed class FlyingThingGear : FlyingThingDef
{
    // TODO: its flight.
}
