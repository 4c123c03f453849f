using System.Numerics;
using LumarOrrivane.Engine.Graphics.Drawing;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Engine.Graphics;

/// <summary>A component that is drawn in the world, sorted by the depth of its node.</summary>
public abstract class WorldDrawable : Component
{
    private readonly WorldPainter.Entry entry;

    protected WorldDrawable() => entry = new WorldPainter.Entry(this);

    /// <summary>
    /// From -128 to 127. A higher order is drawn over a lower whatever their depths; terrain still hides both.
    /// What lies flat on the ground takes a negative one, to stay under those who stand on it.
    /// </summary>
    public int SortOrder { get; set; }

    /// <summary>World units by which it counts as nearer than it is. It stays where it is on screen.</summary>
    public float DepthBias { get; set; }

    /// <summary>Whether it belongs to the pass that writes depth.</summary>
    internal virtual bool IsSolid => false;

    /// <summary>False when there is surely nothing to see, given where the node is drawn.</summary>
    protected internal virtual bool IsVisible(in WorldView view, Vector3 position) => true;

    /// <param name="space">The node's world matrix, blended between steps and with the depth bias applied.</param>
    protected internal abstract void Draw(QuadBuffer quads, in Matrix4x4 space, in WorldView view);

    /// <summary>Adds what goes on the ground beneath everything that is sorted.</summary>
    internal virtual void DrawShadow(QuadBuffer quads, in WorldView view, Vector3 position) { }

    protected override void OnEnable() => WorldPainter.Add(entry);

    protected override void OnDisable() => WorldPainter.Remove(entry);
}
