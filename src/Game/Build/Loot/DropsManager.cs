using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Build.Loot;

/// <summary>Decides what mobs and zones drop.</summary>
public sealed partial class DropsManager : JCore
{
    // TODO: drop loot.
}
