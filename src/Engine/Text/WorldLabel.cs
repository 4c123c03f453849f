using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Graphics.Drawing;
using LumarOrrivane.Engine.Text.Glyphs;

namespace LumarOrrivane.Engine.Text;

/// <summary>Rich text in its node's x-y plane, centred on the node.</summary>
public sealed class WorldLabel : WorldDrawable
{
    private readonly TextLayout layout = new();

    public string Text
    {
        get => layout.Text;
        set => layout.Text = value;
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

    /// <summary>In logical pixels, as a sprite's size is.</summary>
    public float FontSize { get; set; } = 30;

    /// <summary>Where lines wrap, in logical pixels; 0 for nowhere.</summary>
    public float WrapWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour of a line round the letters; clear for none.</summary>
    public Color Outline { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected internal override bool IsVisible(in WorldView view, Vector3 position) => Color.A > 0 && Text.Length > 0;

    protected internal override void Draw(QuadBuffer quads, in Matrix4x4 space, in WorldView view)
    {
        layout.Arrange(
            new(new(WrapWidth, 0), FontSize, FontSize, WrapWidth > 0, TextAlign.Center, VerticalAlign.Middle)
        );
        var box =
            Matrix4x4.CreateTranslation(-WrapWidth / 2, 0, 0) * Matrix4x4.CreateScale(1 / Sprite.PixelsPerUnit) * space;
        new TextPainter(quads, box, box.Y.Length() * view.PixelsPerUnit).Paint(layout, Color, Outline);
    }
}
