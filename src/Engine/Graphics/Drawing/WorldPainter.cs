using System.Numerics;
using System.Runtime.InteropServices;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Engine.Graphics.Drawing;

/// <summary>Turns the running drawables into the world's passes of a draw list: culls, sorts, makes vertices.</summary>
internal static class WorldPainter
{
    private const int DepthBits = 24;
    private const float DepthSteps = (1 << DepthBits) - 1;

    /// <summary>The lines of a node that drawing reads: its header, its flags and its world matrix.</summary>
    private const int NodeLines = 4;

    private static readonly SlotList<Entry> Entries = new();
    private static readonly DrawOrder SolidOrder = new();
    private static readonly DrawOrder TranslucentOrder = new();
    private static readonly List<Sighting> Seen = [];
    private static readonly QuadBuffer Unsorted = new();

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
        Seen.Clear();
        Unsorted.Clear();
        for (int slot = 0; slot < Entries.Count; slot++)
        {
            FetchAhead(slot);
            if (Entries[slot] is not { } entry)
                continue;
            WorldDrawable drawable = entry.Drawable;
            Vector3 position = drawable.Node.BlendedPosition(view.Blend);
            drawable.DrawShadow(list.Translucent, view, position);
            if (!drawable.IsVisible(view, position))
                continue;

            position -= view.Forward * drawable.DepthBias;
            float farness = float.ClampNative(view.DepthOf(position) / (2 * WorldView.DepthRange) + 0.5f, 0, 1);
            uint depth = (uint)(int)(farness * DepthSteps);
            uint layer = (uint)(Math.Clamp(drawable.SortOrder, -128, 127) + 128) << DepthBits;
            // Solids go near to far, so that the depth test spares the work of shading what they hide.
            if (drawable.IsSolid)
                SolidOrder.Add(layer | depth, Seen.Count);
            else
                TranslucentOrder.Add(layer | ((uint)DepthSteps - depth), Seen.Count);
            Seen.Add(Sight(drawable, position, view));
        }
    }

    // For speed only: each entry leads to its drawable, which leads to its node, and with thousands of them the walk
    // would mostly wait for memory. So the entries ahead are asked for in three stages, each finding in the cache
    // what the stage before asked for.
    private static void FetchAhead(int slot)
    {
        const int Ahead = CacheAhead.Distance;
        if (slot + 3 * Ahead < Entries.Count)
            CacheAhead.Fetch(Entries[slot + 3 * Ahead]);
        if (slot + 2 * Ahead < Entries.Count)
            CacheAhead.Fetch(Entries[slot + 2 * Ahead]?.Drawable);
        if (slot + Ahead < Entries.Count)
            CacheAhead.Fetch(Entries[slot + Ahead]?.Drawable.Node, NodeLines);
    }

    // For speed, a sprite's quads are made at once, while it is in the processor's cache, and only copied once sorted.
    private static Sighting Sight(WorldDrawable drawable, Vector3 position, in WorldView view)
    {
        if (drawable is not SpriteRenderer sprite)
            return new Sighting(drawable, position, 0, 0);
        int first = Unsorted.QuadCount;
        sprite.Draw(Unsorted, SpaceOf(sprite, position), view);
        return new Sighting(null, position, first, Unsorted.QuadCount - first);
    }

    private static void Draw(DrawOrder order, QuadBuffer quads, in WorldView view)
    {
        ReadOnlySpan<Sighting> seen = CollectionsMarshal.AsSpan(Seen);
        foreach (DrawOrder.Item item in order.Sort())
        {
            ref readonly Sighting sighting = ref seen[item.Slot];
            if (sighting.Undrawn is { } drawable)
                drawable.Draw(quads, SpaceOf(drawable, sighting.Position), view);
            else
                quads.Copy(Unsorted, sighting.FirstQuad, sighting.QuadCount);
        }
    }

    private static Matrix4x4 SpaceOf(WorldDrawable drawable, Vector3 position) =>
        drawable.Node.WorldMatrix with
        {
            W = new Vector4(position, 1),
        };

    /// <summary>A drawable's place in the painter's list.</summary>
    internal sealed class Entry(WorldDrawable drawable) : ISlotted
    {
        public WorldDrawable Drawable { get; } = drawable;
        public int Slot { get; set; }
    }

    /// <summary>Something in the current picture: either a drawable yet to be drawn, or quads that are ready.</summary>
    private readonly record struct Sighting(WorldDrawable? Undrawn, Vector3 Position, int FirstQuad, int QuadCount);
}
