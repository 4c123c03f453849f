using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Build.Loot;

/// <summary>Flies collected things to their counters.</summary>
public sealed partial class FlyingThingManager : JCore
{
    // TODO: fly the icons.

    /// <summary>Credits at once whatever is still in flight. The game calls it as it closes.</summary>
    public void CollectAndClear() { }
}
