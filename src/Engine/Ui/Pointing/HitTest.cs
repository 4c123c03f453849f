/*
 * Searches in the reverse of painting order, canvases and siblings from last to first and children
 * before their parent, so the first hit is the one drawn on top.
 */
using System.Numerics;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Engine.Ui.Pointing;

/// <summary>Finds the topmost rectangle that blocks the pointer.</summary>
public static class HitTest
{
    public static UiRect? At(Vector2 screenPoint)
    {
        var canvases = Canvas.Shown;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (Search(canvases[i].Node, screenPoint) is { } hit)
                return hit;
        }
        return null;
    }

    private static UiRect? Search(Node node, Vector2 point)
    {
        bool blocks = false;
        foreach (var component in node.ComponentSpan)
        {
            if (!component.Enabled)
                continue;
            // Null here drops the whole subtree, and the search goes on with what lies beneath.
            if (component is UiGroup { BlocksPointer: false } || (component is Mask mask && !mask.Rect.Contains(point)))
                return null;
            blocks |= component is Graphic { BlocksPointer: true };
        }

        var children = node.ChildSpan;
        // Children are searched even when the point is outside this node, since without a mask
        // they may reach beyond it.
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (children[i].Active && Search(children[i], point) is { } hit)
                return hit;
        }
        return blocks && node is UiRect rect && rect.Contains(point) ? rect : null;
    }
}
