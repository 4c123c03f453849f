using System.Numerics;
using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Engine.Text.Glyphs;

/// <summary>One shaped glyph, inline sprite or blank of a text.</summary>
internal struct Glyph
{
    public FontFace? Face;
    public ushort Id;
    public Sprite? Sprite;

    /// <summary>The character that its cluster starts with.</summary>
    public char Character;

    /// <summary>An index into the styles of its text.</summary>
    public int Style;

    /// <summary>In ems, as is <see cref="Offset"/>.</summary>
    public float Advance;
    public Vector2 Offset;

    /// <summary>False for a mark, which no line may part from its base.</summary>
    public bool StartsCluster;

    /// <summary>The pen position, y up, and the font size: both set by the layout.</summary>
    public Vector2 Position;
    public float Size;

    public readonly bool IsBlank => Character is ' ' or '\t' or '\n' or '\u200b' or '\u3000';
}
