using System.Runtime.InteropServices;

namespace LumarOrrivane.Engine.Scene;

/// <summary>
/// A named place in the scene's tree that carries components. A new node is outside the scene, so it can be put
/// together in peace; its components wake when it joins, under a node that has or through <see cref="Stage.Add"/>.
/// </summary>
public partial class Node(string name = "") : ISceneObject
{
    private readonly List<Node> children = [];
    private bool active = true;

    public string Name { get; set; } = name;

    /// <summary>Null at the top of the scene, and at the top of a tree that is outside it.</summary>
    public Node? Parent { get; private set; }

    /// <summary>In order. Loop by index on the per-frame path: <c>foreach</c> allocates here.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The place among the parent's children. Setting clamps, so a large number means last.</summary>
    public int ChildIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            List<Node> siblings = Parent.children;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>The node's own switch. See <see cref="ActiveInScene"/> for what it comes to.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    }

    /// <summary>The node is in the scene, and it and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    Node ISceneObject.Node => this;

    /// <summary>For walks that add and remove no nodes.</summary>
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>The place in the stage's list of top-level nodes, or -1.</summary>
    internal int StageSlot { get; set; } = -1;

    internal bool SurvivesSceneChange { get; set; }

    /// <summary>Set on the top node of a copy that a template's pool owns.</summary>
    internal PooledCopy? Pooled { get; set; }

    private bool IsInScene => Parent?.IsInScene ?? StageSlot >= 0;

    /// <summary>Makes the node the last child of <paramref name="parent"/>, or moves it to the top level.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot become a child of itself or of a descendant.");

        bool staysInScene = parent is null && IsInScene;
        if (keepWorld)
            LinkKeepingWorld(parent);
        else
            Link(parent);
        if (staysInScene)
            Stage.AddTopLevel(this);
        RefreshActivity();
    }

    /// <summary>Appends a child, which keeps its local transform, and returns it.</summary>
    public T AddChild<T>(T child)
        where T : ISceneObject
    {
        child.Node.SetParent(this);
        return child;
    }

    public void MoveToLast() => ChildIndex = int.MaxValue;

    /// <summary>The first direct child of that name.</summary>
    public Node? Find(string childName)
    {
        foreach (Node child in children)
        {
            if (child.Name == childName)
                return child;
        }
        return null;
    }

    /// <summary>The first node of that name anywhere below this one, depth first.</summary>
    public Node? FindDescendant(string descendantName)
    {
        foreach (Node child in children)
        {
            if ((child.Name == descendantName ? child : child.FindDescendant(descendantName)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Returns a spawned node to its pool at once. A node that no pool owns is destroyed.</summary>
    public void Despawn()
    {
        if (Pooled is null)
            Destroy();
        else
            Pooled.Despawn();
    }

    /// <summary>Removes the node and all below it for good, at the end of the step.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    /// <summary>Removes the node and all below it for good, at once.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Detach();
        while (children.Count > 0)
            children[^1].DestroyNow();
        for (int i = 0; i < components.Count; i++)
            components[i].NotifyDestroyed();
        Pooled?.Forget();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Takes the node out of its parent and out of the scene.</summary>
    internal void Detach()
    {
        Link(null);
        RefreshActivity();
    }

    /// <summary>Settles the whole subtree's flags before any component hears of the change.</summary>
    internal void RefreshActivity()
    {
        if (SettleActivity())
            NotifyActivity();
    }

    protected virtual void OnParentChanged() { }

    /// <summary>A child came, went, changed its place in the order or had its own switch turned.</summary>
    protected virtual void OnChildrenChanged() { }

    private void Link(Node? parent)
    {
        Node? former = Parent;
        if (StageSlot >= 0)
            Stage.RemoveTopLevel(this);
        former?.children.RemoveAt(former.children.LastIndexOf(this));
        Parent = parent;
        parent?.children.Add(this);
        MarkMoved();
        OnParentChanged();
        former?.OnChildrenChanged();
        parent?.OnChildrenChanged();
    }

    private bool SettleActivity()
    {
        bool now = active && (Parent?.ActiveInScene ?? StageSlot >= 0);
        if (now == ActiveInScene)
            return false;
        ActiveInScene = now;
        snappedStep = GameLoop.StepCount;
        foreach (Node child in children)
            child.SettleActivity();
        return true;
    }

    // Callbacks may add, move or remove nodes. Telling a component twice is harmless, so the walk only has to
    // make sure that it skips nobody.
    private void NotifyActivity()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].RefreshRunning();
        for (int i = 0; i < children.Count; i++)
        {
            Node child = children[i];
            if (child.active)
                child.NotifyActivity();
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }
}
