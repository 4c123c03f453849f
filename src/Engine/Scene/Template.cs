namespace LumarOrrivane.Engine.Scene;

/// <summary>A recipe for a tree of nodes, with a pool of the copies made from it that grows on demand.</summary>
/// <typeparam name="T">What a spawn hands out: the top node of the copy, or a component on that node.</typeparam>
/// <param name="build">Makes one new copy, outside the scene.</param>
public sealed class Template<T>(Func<T> build)
    where T : class, ISceneObject
{
    private readonly Stack<PooledCopy> idle = [];

    /// <summary>
    /// Whether a reused copy gets back the transforms, active flags and sprite settings that it was built with.
    /// Otherwise it is as its last user left it. The fields of other components always are.
    /// </summary>
    public bool Restores { get; init; }

    /// <summary>Puts a copy into the scene, as the last child of <paramref name="parent"/> or at the top level.</summary>
    public T Spawn(Node? parent = null)
    {
        PooledCopy copy = TakeIdle() ?? new PooledCopy(build(), idle, Restores);
        copy.Spawn(parent);
        return (T)copy.Item;
    }

    /// <summary>Builds copies ahead of their use, until so many are waiting.</summary>
    public void Warm(int count)
    {
        while (idle.Count < count)
            idle.Push(new PooledCopy(build(), idle, Restores));
    }

    /// <summary>Makes a copy that no pool owns, outside the scene.</summary>
    public T Build() => build();

    private PooledCopy? TakeIdle()
    {
        while (idle.TryPop(out PooledCopy? copy))
        {
            if (!copy.Item.Node.IsDestroyed)
                return copy;
        }
        return null;
    }
}
