namespace LumarOrrivane.Engine.Scene;

/// <summary>One copy of a template, either out in the scene or waiting in its pool.</summary>
internal sealed class PooledCopy : ISlotted
{
    private readonly Stack<PooledCopy> home;
    private readonly TreeSnapshot? asBuilt;
    private bool spawned;

    public PooledCopy(ISceneObject item, Stack<PooledCopy> home, bool restores)
    {
        Item = item;
        this.home = home;
        asBuilt = restores ? new TreeSnapshot(item.Node) : null;
        item.Node.Pooled = this;
    }

    public ISceneObject Item { get; }

    public int Slot { get; set; }

    public void Spawn(Node? parent)
    {
        Node node = Item.Node;
        asBuilt?.Restore();
        spawned = true;
        NodePool.Spawned.Add(this);
        if (parent is null)
            Stage.Add(node);
        else
            node.SetParent(parent);
        node.Active = true;
    }

    /// <summary>Does nothing the second time, so a copy is never handed to two users.</summary>
    public void Despawn()
    {
        if (!spawned)
            return;
        Forget();
        Item.Node.Active = false;
        Item.Node.Detach();
        home.Push(this);
    }

    public void Forget()
    {
        spawned = false;
        NodePool.Spawned.Remove(this);
    }
}
