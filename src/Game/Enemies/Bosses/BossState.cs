namespace LumarOrrivane.Enemies.Bosses;

/// <summary>What the summoned final boss is doing.</summary>
public enum BossState
{
    fighting,

    /// <summary>Beaten in the first or second stage, it withdraws.</summary>
    fadingOut,

    /// <summary>Beaten for good, it bursts into pieces and pays out.</summary>
    superChunks,
}
