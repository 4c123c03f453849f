namespace LumarOrrivane.Engine.Scene;

/// <summary>Knows every copy that any <see cref="Template{T}"/> has spawned and not yet taken back.</summary>
public static class NodePool
{
    internal static SlotList<PooledCopy> Spawned { get; private set; } = new();

    /// <summary>How many copies are out of their pools.</summary>
    public static int SpawnedCount
    {
        get
        {
            Spawned.Compact();
            return Spawned.Count;
        }
    }

    public static void DespawnAll()
    {
        for (int i = Spawned.Count - 1; i >= 0; i--)
            Spawned[i]?.Despawn();
    }

    internal static void Clear() => Spawned = new SlotList<PooledCopy>();
}
