using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Engine.Ui;

/// <summary>Something that a rectangle shows.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer hits it, even when it is fully transparent.</summary>
    public bool BlocksPointer { get; set; }

    /// <param name="opacity">The product of the groups above it.</param>
    internal abstract void Draw(QuadBuffer quads, float opacity);
}
