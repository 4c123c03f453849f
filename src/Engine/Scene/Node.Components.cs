namespace LumarOrrivane.Engine.Scene;

public partial class Node
{
    private readonly List<Component> components = [];

    /// <summary>In the order added. Loop by index on the per-frame path: <c>foreach</c> allocates here.</summary>
    public IReadOnlyList<Component> Components => components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component and returns it. On a node that is active in the scene it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>The node's first component of that type, or the node itself if it is one.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return this as T;
    }

    /// <summary>The first match on this node or below it, depth first, inactive nodes included.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>The first match on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every match on this node and below it, depth first, appended to a new list or the given one.</summary>
    public List<T> GetAllInChildren<T>(List<T>? found = null)
        where T : class
    {
        found ??= [];
        if (this is T self)
            found.Add(self);
        foreach (Component component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (Node child in children)
            child.GetAllInChildren(found);
        return found;
    }
}
