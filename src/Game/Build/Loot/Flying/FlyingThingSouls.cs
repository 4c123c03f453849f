namespace LumarOrrivane.Build.Loot.Flying;

/// <summary>An icon that flies to the HUD.</summary>
public sealed class FlyingThingSouls : FlyingThingDef
{
    // TODO: its flight.
}
