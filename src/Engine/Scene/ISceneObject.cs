namespace LumarOrrivane.Engine.Scene;

/// <summary>A node, or a component standing for the node that it is on.</summary>
public interface ISceneObject
{
    Node Node { get; }
}
