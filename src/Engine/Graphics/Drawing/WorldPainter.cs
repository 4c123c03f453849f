using System.Numerics;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Engine.Graphics.Drawing;

/// <summary>Turns the running drawables into the world's passes of a draw list: culls, sorts, makes vertices.</summary>
internal static class WorldPainter
{
    private const int DepthBits = 24;
    private const float DepthSteps = (1 << DepthBits) - 1;

    private static readonly SlotList<Entry> Entries = new();
    private static readonly DrawOrder SolidOrder = new();
    private static readonly DrawOrder TranslucentOrder = new();

    public static void Add(Entry entry) => Entries.Add(entry);

    public static void Remove(Entry entry) => Entries.Remove(entry);

    public static void Compact() => Entries.Compact();

    public static void Paint(DrawList list, float blend)
    {
        if (Camera.Main is not { } camera || list.Width <= 0 || list.Height <= 0)
            return;
        WorldView view = camera.View(list.Width, list.Height, blend);
        list.Background = camera.Background;
        list.WorldToClip = view.WorldToClip;

        Backdrop.DrawAll(list.Sky, view);
        Gather(list, view);
        Draw(SolidOrder, list.Solid, view);
        Draw(TranslucentOrder, list.Translucent, view);
    }

    private static void Gather(DrawList list, in WorldView view)
    {
        SolidOrder.Clear();
        TranslucentOrder.Clear();
        for (int slot = 0; slot < Entries.Count; slot++)
        {
            if (Entries[slot] is not { } entry)
                continue;
            WorldDrawable drawable = entry.Drawable;
            Vector3 position = drawable.Node.BlendedPosition(view.Blend);
            drawable.DrawShadow(list.Translucent, view, position);
            if (!drawable.IsVisible(view, position))
                continue;

            entry.Position = position - view.Forward * drawable.DepthBias;
            float farness = float.ClampNative(view.DepthOf(entry.Position) / (2 * WorldView.DepthRange) + 0.5f, 0, 1);
            uint depth = (uint)(int)(farness * DepthSteps);
            uint layer = (uint)(Math.Clamp(drawable.SortOrder, -128, 127) + 128) << DepthBits;
            // Solids go near to far, so that the depth test spares the work of shading what they hide.
            if (drawable.IsSolid)
                SolidOrder.Add(layer | depth, slot);
            else
                TranslucentOrder.Add(layer | ((uint)DepthSteps - depth), slot);
        }
    }

    private static void Draw(DrawOrder order, QuadBuffer quads, in WorldView view)
    {
        foreach (DrawOrder.Item item in order.Sort())
        {
            Entry entry = Entries[item.Slot]!;
            Matrix4x4 space = entry.Drawable.Node.WorldMatrix;
            space.W = new Vector4(entry.Position, 1);
            entry.Drawable.Draw(quads, space, view);
        }
    }

    /// <summary>A drawable's place in the painter's list, and where it is drawn in the current picture.</summary>
    internal sealed class Entry(WorldDrawable drawable) : ISlotted
    {
        public WorldDrawable Drawable { get; } = drawable;
        public Vector3 Position { get; set; }
        public int Slot { get; set; }
    }
}
