using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Graphics.Drawing;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Engine.Text.Glyphs;
using LumarOrrivane.Engine.Ui.Layouts;

namespace LumarOrrivane.Engine.Ui.Widgets;

/// <summary>
/// Rich text in a rectangle. A new label takes the size of its text; given a width it wraps, and given a height too
/// it can shrink to fit. Every measurement is up to date as soon as the text is set.
/// </summary>
public sealed class Label : Graphic, ILaidOut
{
    private readonly TextLayout layout = new();

    [AllowNull]
    public string Text
    {
        get => layout.Text;
        set => layout.Text = value ?? "";
    }

    /// <inheritdoc cref="TextLayout.Recipe"/>
    public Func<string>? Recipe
    {
        get => layout.Recipe;
        set => layout.Recipe = value;
    }
    public bool Bold
    {
        get => layout.Bold;
        set => layout.Bold = value;
    }

    /// <summary>In canvas pixels; the maximum, for a label that auto-sizes.</summary>
    public float FontSize { get; set; } = 48;

    /// <summary>Whether the text shrinks, down to <see cref="MinFontSize"/>, until it fits the rectangle.</summary>
    public bool AutoSize { get; set; }
    public float MinFontSize { get; set; } = 22;

    public bool Wrap { get; set; } = true;

    /// <summary>Which texts keep to one line, shrinking rather than breaking, though the label wraps the others.</summary>
    public Func<string, bool>? KeepsWhole { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>The colour of a line round the letters; clear for none.</summary>
    public Color Outline { get; set; }

    /// <summary>The width of the longest line, unwrapped and at the full font size.</summary>
    public float PreferredWidth => layout.Measure(FontSize).X;

    /// <summary>The height at the full font size, wrapped at the rectangle's width.</summary>
    public float PreferredHeight => (Wraps ? layout.Measure(FontSize, Rect.Width) : layout.Measure(FontSize)).Y;

    /// <summary>The box around the text as it is drawn, measured from the pivot.</summary>
    public Rect TextBounds => new(Arranged().Bounds.Min + Rect.Area.Min, layout.Bounds.Size);

    /// <summary>The font size that is drawn, after any shrinking.</summary>
    public float FittedSize => Arranged().FittedSize;

    /// <summary>The number of lines that are drawn.</summary>
    public int LineCount => Arranged().LineCount;

    /// <inheritdoc cref="TextLayout.Overflows"/>
    public bool Overflows => Arranged().Overflows;

    private bool Wraps => Wrap && !Rect.FitsWidth && KeepsWhole?.Invoke(Text) != true;

    public TextLink? LinkAt(Vector2 screenPoint) =>
        Rect.ToLocal(screenPoint) is { } point ? Arranged().LinkAt(point - Rect.Area.Min) : null;

    void ILaidOut.AfterChildren()
    {
        if (Rect.FitsWidth || Rect.FitsHeight)
            Rect.Fit(new(PreferredWidth, PreferredHeight));
    }

    internal override void Draw(QuadBuffer quads, float opacity)
    {
        var space = Node.WorldMatrix;
        space.W += space.X * Rect.Area.X + space.Y * Rect.Area.Y;
        float scale = new Vector2(space.M21, space.M22).Length();
        if (Text.Length == 0 || !(scale > 0))
            return;

        bool upright = space is { M12: 0, M21: 0, M22: > 0 };
        var painter = new TextPainter(quads, space, scale) { SnapsToPixels = upright };
        if (upright && quads.Clip is { } clip)
            painter = painter with { Visible = ((clip.Y - space.M42) / scale, (clip.YMax - space.M42) / scale) };
        painter.Paint(Arranged(), Shown.Faded(opacity), Outline);
    }

    private TextLayout Arranged()
    {
        layout.Arrange(new(Rect.Area.Size, FontSize, AutoSize ? MinFontSize : FontSize, Wraps, Align, VerticalAlign));
        return layout;
    }
}
