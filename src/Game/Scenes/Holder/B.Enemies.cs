using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Enemies.Spawning;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Scenes.Holder;

// Enemies, their arrival and their remains.
public sealed partial class B
{
    public readonly Template<Mob> mob = new(MobTemplate.Build) { Restores = true };
    public readonly Template<MobChunk> mobChunk = new(MobChunk.Build);
    public readonly Template<MobAppearanceFX> enemyAppearanceFX = new(() => MobAppearanceFX.Build("SpawnMark", 0.9f));

    /// <summary>Marks where a final boss's falling attack will land.</summary>
    public readonly Template<MobAppearanceFX> eyefallIndicator = new(() => MobAppearanceFX.Build("WarningMark", 1.28f));
}
