namespace LumarOrrivane.Enemies;

/// <summary>A pooled record of one mob that is due to appear.</summary>
public sealed class SpawnInfo
{
    public long spawnTimestamp;
    public MobDef mobDef = null!;
    public double hpScale;
    public double damageScale;
    public float x;
    public float y;
    public int level;
    public MobArchetype archetype;
}
