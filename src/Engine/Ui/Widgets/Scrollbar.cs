/*
 * Turns presses and drags on the track into the view's Offset, while the view's layout pass calls
 * Follow to size and place the thumb from that offset. Until the first Follow, view is null and
 * input scrolls nothing.
 */
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui.Pointing;

namespace LumarOrrivane.Engine.Ui.Widgets;

/// <summary>The track of a scroll view's thumb. It vanishes while all of the content fits.</summary>
public sealed class Scrollbar : UiComponent, IPointerDown, IPointerDrag
{
    private const float ShortestThumb = 80;

    private ScrollView? view;
    private float grip;

    /// <summary>A child of the track, anchored and pivoted at its top.</summary>
    public UiRect Thumb { get; set; } = null!;

    private float Travel => Rect.Height - Thumb.Height;

    public void OnPointerDown(PointerEvent pointer)
    {
        bool onThumb = Thumb.Contains(pointer.Position);
        // Depth below the thumb's top, so a grabbed thumb doesn't jump; a press elsewhere centres
        // the thumb there, within its travel.
        grip = onThumb ? Depth(pointer) + Thumb.AnchoredPosition.Y : Thumb.Height / 2;
        view?.OnBeginDrag(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (view is not null && Travel > 0)
            view.Offset = (Depth(pointer) - grip) / Travel * view.Range;
    }

    internal void Follow(ScrollView scrolled)
    {
        view = scrolled;
        bool needed = view.Range > 0.5f;
        Thumb.Active = needed;
        Node.Get<Image>()?.Enabled = needed;
        if (!needed)
            return;

        Thumb.Height = MathF.Max(ShortestThumb, Rect.Height * view.Viewport.Height / view.Content.Height);
        // Travel needs the height set above: track 400, viewport 400 and content 1600 give thumb
        // 100, and offset 600 of 1200 puts it 150 down.
        Thumb.AnchoredPosition = new(0, -Travel * view.Offset / view.Range);
    }

    private float Depth(PointerEvent pointer) => Rect.Area.Max.Y - (Rect.ToLocal(pointer.Position)?.Y ?? 0);
}
