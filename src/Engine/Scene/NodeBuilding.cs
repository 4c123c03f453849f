using System.Numerics;

namespace LumarOrrivane.Engine.Scene;

/// <summary>
/// Chainable calls for putting trees together. They work on a node or on any component that is on one, and return
/// what they were called on.
/// </summary>
public static class NodeBuilding
{
    /// <summary>Puts a new component on a new node of its own.</summary>
    public static T OnNode<T>(this T component, string name)
        where T : Component => new Node(name).Add(component);

    /// <summary>Appends nodes as children. A component joins this node, or brings its own node as a child.</summary>
    public static T With<T>(this T item, params ReadOnlySpan<ISceneObject> parts)
        where T : ISceneObject
    {
        foreach (ISceneObject part in parts)
        {
            if (part is Component { Node: null } loose)
                item.Node.Add(loose);
            else
                part.Node.SetParent(item.Node);
        }
        return item;
    }

    /// <summary>Hands out a reference from the middle of a nested expression.</summary>
    public static T Into<T>(this T item, out T reference)
        where T : ISceneObject => reference = item;

    public static T Placed<T>(this T item, float x, float y, float z)
        where T : ISceneObject
    {
        item.Node.LocalPosition = new Vector3(x, y, z);
        return item;
    }

    public static T Turned<T>(this T item, float x, float y, float z)
        where T : ISceneObject => item.Turned(new Vector3(x, y, z));

    public static T Turned<T>(this T item, Vector3 euler)
        where T : ISceneObject
    {
        item.Node.LocalEuler = euler;
        return item;
    }

    public static T Scaled<T>(this T item, float scale)
        where T : ISceneObject => item.Scaled(scale, scale, scale);

    public static T Scaled<T>(this T item, float x, float y, float z = 1)
        where T : ISceneObject
    {
        item.Node.LocalScale = new Vector3(x, y, z);
        return item;
    }

    public static T Inactive<T>(this T item)
        where T : ISceneObject
    {
        item.Node.Active = false;
        return item;
    }
}
