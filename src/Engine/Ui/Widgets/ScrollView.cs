using LumarOrrivane.Engine.Ui.Layouts;
using LumarOrrivane.Engine.Ui.Pointing;

namespace LumarOrrivane.Engine.Ui.Widgets;

/// <summary>Slides a taller content up and down behind a masked viewport, by drag, wheel or scrollbar.</summary>
public class ScrollView : UiComponent, IPointerDrag, IPointerWheel, ILaidOut
{
    /// <summary>Canvas pixels for one notch of the wheel.</summary>
    public const float WheelStep = 160;

    private float offsetAtPress;

    /// <summary>A child of the viewport, anchored and pivoted at its top.</summary>
    public UiRect Content { get; set; } = null!;

    public UiRect Viewport => (UiRect)Content.Parent!;
    public Scrollbar? Scrollbar { get; set; }

    /// <summary>1 shows the top of the content, 0 its bottom. Content that fits stands at 1.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set
        {
            Rect.RebuildLayout();
            Offset = (1 - value) * Range;
        }
    }

    /// <summary>The canvas pixels of content above the viewport.</summary>
    public float Offset
    {
        get => Math.Clamp(Content.AnchoredPosition.Y, 0, Range);
        set
        {
            float offset = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, Range);
            if (offset != Content.AnchoredPosition.Y)
                Content.AnchoredPosition = Content.AnchoredPosition with { Y = offset };
        }
    }

    /// <summary>How far the content can slide.</summary>
    public float Range => MathF.Max(0, Content.Height - Viewport.Height);

    public virtual void OnScroll(PointerEvent pointer) => Offset -= pointer.Wheel * WheelStep;

    /// <summary>Also called when the scrollbar is taken hold of.</summary>
    public virtual void OnBeginDrag(PointerEvent pointer) => offsetAtPress = Offset;

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (Viewport.ToLocal(pointer.Position) - Viewport.ToLocal(pointer.PressPosition) is { } moved)
            Offset = offsetAtPress + moved.Y;
    }

    void ILaidOut.AfterChildren()
    {
        Offset = Content.AnchoredPosition.Y;
        Scrollbar?.Follow(this);
    }
}
