using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Engine.Ui.Layouts;

/// <summary>Places the children of its rectangle, each step and on <see cref="UiRect.RebuildLayout"/>.</summary>
public abstract class Layout : UiComponent, ILaidOut
{
    public Edges Padding { get; set; }

    /// <summary>Where the children gather in the room that is left over: an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    protected Rect Inner => new(Rect.Area.Min + Padding.Min, Rect.Area.Size - Padding.Total);

    public virtual void BeforeChildren() { }

    public abstract void AfterChildren();

    internal static void Rebuild(Node node)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is ILaidOut part && component.Enabled)
                part.BeforeChildren();
        }
        foreach (var child in node.ChildSpan)
        {
            if (child.Active)
                Rebuild(child);
        }
        foreach (var component in node.ComponentSpan)
        {
            if (component is ILaidOut part && component.Enabled)
                part.AfterChildren();
        }
    }

    protected static UiRect? Member(Node child) =>
        child is UiRect { Active: true, IgnoresLayout: false } rect ? rect : null;

    /// <summary>Fits the rectangle to its content where asked, and gives the box that the content then takes.</summary>
    protected Rect MakeRoom(Vector2 content)
    {
        Rect.Fit(content + Padding.Total);
        return new(Inner.Min + (Inner.Size - content) * Align, content);
    }
}
