/*
 * Keeps the enabled canvases in one static list sorted by Order, which painting walks forwards and
 * hit testing backwards. PaintAll first rebuilds each canvas's layout, which also refits it to the
 * screen, then paints its tree depth first. Parents therefore draw beneath their children, and
 * later siblings over earlier ones.
 */
using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Graphics.Drawing;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui.Layouts;

namespace LumarOrrivane.Engine.Ui;

/// <summary>
/// The root of a UI tree. It covers the screen at 3413 x 1920 canvas pixels (1920 x 3413 on an upright phone); on a
/// screen of another shape one side keeps its length and the other grows.
/// </summary>
public sealed class Canvas : UiComponent, ILaidOut
{
    public const float LongSide = 3413;
    public const float ShortSide = 1920;

    private static readonly List<Canvas> Running = [];

    /// <summary>A higher order is drawn later and hit first.</summary>
    public int Order
    {
        get;
        set
        {
            // Stored before the canvas is put back, since OnEnable finds its place from the new
            // value.
            field = value;
            if (Running.Remove(this))
                OnEnable();
        }
    }

    /// <summary>Device pixels to a canvas pixel.</summary>
    public static float Scale =>
        Display.Width > Display.Height || !App.IsPhone
            ? MathF.Min(Display.Width / LongSide, Display.Height / ShortSide)
            : MathF.Min(Display.Width / ShortSide, Display.Height / LongSide);

    /// <summary>From the bottom one up.</summary>
    internal static IReadOnlyList<Canvas> Shown => Running;

    void ILaidOut.BeforeChildren() => CoverScreen();

    void ILaidOut.AfterChildren() { }

    internal static void LayOutAll()
    {
        foreach (var canvas in Running)
            canvas.Rect.RebuildLayout();
    }

    internal static void PaintAll(DrawList list)
    {
        LayOutAll();
        foreach (var canvas in Running)
            Paint(canvas.Node, list.Overlay, opacity: 1);
    }

    protected override void OnAttach() => CoverScreen();

    /// <summary>
    /// Goes in above its equals: order 5 into 0, 5, 9 lands at index 2. When no order is low
    /// enough, -1 + 1 gives the front.
    /// </summary>
    protected override void OnEnable() =>
        Running.Insert(Running.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => Running.Remove(this);

    private void CoverScreen()
    {
        var middle = new Vector3(Display.Size / 2, 0);
        // The position doubles as a record of the screen size last covered.
        if (Rect.LocalPosition == middle)
            return;
        // At 2560 x 1080 the scale is min(0.75, 0.5625), which gives about 4551 x 1920 canvas
        // pixels.
        Rect.Size = Display.Size / Scale;
        Rect.LocalPosition = middle;
        Rect.LocalScale = new(Scale);
    }

    private static void Paint(Node node, QuadBuffer quads, float opacity)
    {
        var outerClip = quads.Clip;
        bool clips = false;
        foreach (var component in node.ComponentSpan)
        {
            // Gathered before anything is drawn, so a group also fades graphics that precede it on
            // its own node.
            if (component is UiGroup { Enabled: true } group)
                opacity *= group.Alpha;
            clips |= component is Mask { Enabled: true };
        }
        if (opacity <= 0)
            return;

        foreach (var component in node.ComponentSpan)
        {
            if (component is Graphic { Enabled: true, Alpha: > 0 } graphic)
                graphic.Draw(quads, opacity);
            else if (component is Particles { Enabled: true, InUi: true } particles)
                particles.DrawInUi(quads, opacity);
        }

        // Set after the node's own graphics, so a mask cuts only its descendants; nested masks
        // narrow to their overlap.
        if (clips && node is UiRect rect)
            quads.Clip = outerClip?.Intersect(rect.ScreenArea) ?? rect.ScreenArea;
        foreach (var child in node.ChildSpan)
        {
            if (child.Active)
                Paint(child, quads, opacity);
        }
        // Siblings painted next share this buffer and must not inherit the clip.
        if (clips)
            quads.Clip = outerClip;
    }
}
