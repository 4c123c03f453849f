/*
 * Captures a tree on construction and can put it back any number of times. PooledCopy takes the
 * snapshot of a newly built copy and calls Restore at the start of each spawn, before the copy
 * joins the scene. The arrays refer to the nodes and renderers found at capture, so whatever is
 * added to the tree later is left alone.
 */
using System.Numerics;
using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Engine.Scene;

/// <summary>The transforms, active flags and sprite settings of a tree at one moment, to be put back later.</summary>
internal sealed class TreeSnapshot(Node top)
{
    private readonly NodeState[] nodes =
    [
        .. top.GetAllInChildren<Node>()
            .Select(node => new NodeState(node, node.LocalPosition, node.LocalRotation, node.LocalScale, node.Active)),
    ];

    private readonly (SpriteRenderer Renderer, SpriteRenderer Settings)[] sprites =
    [
        .. top.GetAllInChildren<SpriteRenderer>().Select(renderer => (renderer, SettingsOf(renderer))),
    ];

    public void Restore()
    {
        foreach (NodeState state in nodes)
        {
            state.Node.LocalPosition = state.Position;
            state.Node.LocalRotation = state.Rotation;
            state.Node.LocalScale = state.Scale;
            state.Node.Active = state.Active;
        }
        foreach ((SpriteRenderer renderer, SpriteRenderer settings) in sprites)
            renderer.CopyFrom(settings);
    }

    /// <summary>
    /// Copies into a detached renderer, since a mere reference would follow later changes to the
    /// live one.
    /// </summary>
    private static SpriteRenderer SettingsOf(SpriteRenderer renderer)
    {
        var settings = new SpriteRenderer();
        settings.CopyFrom(renderer);
        return settings;
    }

    private readonly record struct NodeState(
        Node Node,
        Vector3 Position,
        Quaternion Rotation,
        Vector3 Scale,
        bool Active
    );
}
