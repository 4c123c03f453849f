using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Enemies;

/// <summary>Keeps and updates the live mobs.</summary>
public sealed partial class MobManager : JCore
{
    // TODO: update the live mobs.

    public readonly MyList<Mob> aliveMobs = new();

    public readonly MyList<Mob> hittableMobs = new();
    public readonly MyList<SpawnInfo> spawnList = new();

    // TODO: queue the mob. Until then it counts as slain at once.
    public void PrespawnMob(SpawnInfo spawnInfo) => j.wildsLocation.MobDied();

    public void PrepForFadeOut() { }

    public void FadeOutAll(float seconds) { }
}
