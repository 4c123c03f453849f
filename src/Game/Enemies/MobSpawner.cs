using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Enemies;

/// <summary>Sends squads of mobs into a zone.</summary>
public sealed partial class MobSpawner : JCore
{
    // TODO: spawn squads.

    public void EnterZone() { }

    public void LineDropped() { }
}
