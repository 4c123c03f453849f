namespace LumarOrrivane.Enemies.Spawning;

public sealed partial class MobSpawner
{
    /// <summary>A squad of four times the usual size, at once. No boss calls for one as yet.</summary>
    public void BossLocationSummon() => SpawnSquad(delay: 0, mobCountMultiplier: 4);
}
