using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Build.Loot.Pickups;

/// <summary>A kind of pickup.</summary>
public class PickupDef : JCore
{
    // TODO: its look and effect.
}
