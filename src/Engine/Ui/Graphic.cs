using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Graphics.Drawing;

namespace LumarOrrivane.Engine.Ui;

/// <summary>Something that a rectangle shows.</summary>
public abstract class Graphic : UiComponent
{
    private const float Dim = 0.55f;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer hits it, even when it is fully transparent.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Set by a disabled button. It caps the brightness, so a tint that is already grey gets no darker.</summary>
    internal bool Dimmed { get; set; }

    private protected Color Shown =>
        Dimmed ? new(MathF.Min(Color.R, Dim), MathF.Min(Color.G, Dim), MathF.Min(Color.B, Dim), Color.A) : Color;

    /// <param name="opacity">The product of the groups above it.</param>
    internal abstract void Draw(QuadBuffer quads, float opacity);
}
