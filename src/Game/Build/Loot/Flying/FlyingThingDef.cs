using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Build.Loot.Flying;

/// <summary>A kind of icon that flies to the HUD.</summary>
public class FlyingThingDef : JCore
{
    // TODO: its flight.
}
