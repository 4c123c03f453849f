using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Build.Loot;

/// <summary>Flies collected things to their counters.</summary>
public sealed partial class FlyingThingManager : JCore
{
    // TODO: fly the icons.
}
