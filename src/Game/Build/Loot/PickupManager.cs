using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Build.Loot;

/// <summary>Keeps and updates what lies on the ground.</summary>
public sealed partial class PickupManager : JCore
{
    // TODO: update the pickups.
}
