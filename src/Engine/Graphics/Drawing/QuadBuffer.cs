using System.Numerics;
using System.Runtime.InteropServices;

namespace LumarOrrivane.Engine.Graphics.Drawing;

/// <summary>A run of quads that one draw call can take.</summary>
/// <param name="Glyphs">The texture of its letters, which mix freely with sprites; null if there are none.</param>
/// <param name="Clip">In device pixels from the bottom left; null for the whole screen.</param>
public readonly record struct QuadBatch(int FirstQuad, int QuadCount, GlyphPage? Glyphs, Rect? Clip);

/// <summary>The quads of one pass, in drawing order, split into batches where the glyph page or the clip changes.</summary>
public sealed class QuadBuffer
{
    private const int UsualQuads = 2048;

    private readonly List<QuadBatch> batches = [];
    private Vertex[] vertices = new Vertex[4 * UsualQuads];
    private GlyphPage? glyphs;
    private Rect? clip;
    private int batchedQuads;

    public int QuadCount { get; private set; }

    /// <summary>Four to a quad, going round it.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, QuadCount * 4);

    public ReadOnlySpan<QuadBatch> Batches
    {
        get
        {
            CloseBatch();
            return CollectionsMarshal.AsSpan(batches);
        }
    }

    /// <summary>Cuts off the quads added from now on. In device pixels from the bottom left; null for none.</summary>
    public Rect? Clip
    {
        get => clip;
        set
        {
            CloseBatch();
            (clip, glyphs) = (value, null);
        }
    }

    public void Clear()
    {
        batches.Clear();
        (QuadCount, batchedQuads, glyphs, clip) = (0, 0, null, null);
    }

    /// <summary>Adds any quad, its corners going round. A triangle repeats its last corner.</summary>
    public void Add(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        Span<Vertex> quad = Next();
        quad[3] = d;
        quad[2] = c;
        quad[1] = b;
        quad[0] = a;
    }

    /// <summary>Adds a parallelogram from its bottom left corner and its two sides.</summary>
    /// <param name="texels">From the top left of the page.</param>
    public void Add(Vector3 corner, Vector3 right, Vector3 up, in Rect texels, Ink ink)
    {
        Span<Vertex> quad = Next();
        quad[3] = new Vertex(corner + up, new Vector2(texels.X, texels.Y), ink);
        quad[2] = new Vertex(corner + right + up, new Vector2(texels.XMax, texels.Y), ink);
        quad[1] = new Vertex(corner + right, new Vector2(texels.XMax, texels.YMax), ink);
        quad[0] = new Vertex(corner, new Vector2(texels.X, texels.YMax), ink);
    }

    /// <summary>Adds a rectangle of the x-y plane of <paramref name="space"/>.</summary>
    /// <param name="texels">From the top left of the page.</param>
    public void Add(in Matrix4x4 space, in Rect area, in Rect texels, Ink ink)
    {
        Vector3 x = space.X.AsVector3();
        Vector3 y = space.Y.AsVector3();
        Add(space.Translation + x * area.X + y * area.Y, x * area.Width, y * area.Height, texels, ink);
    }

    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void Add(in Matrix4x4 space, in Rect area, Sprite sprite, Ink ink) =>
        Add(
            space,
            new Rect(area.Min + sprite.Inked.Min * area.Size, sprite.Inked.Size * area.Size),
            sprite.Texels,
            ink
        );

    /// <summary>Stretches a part of a sprite, in fractions of its size from the bottom left, over a rectangle.</summary>
    public void AddPart(in Matrix4x4 space, in Rect area, Sprite sprite, in Rect part, Ink ink)
    {
        Rect shown = part.Intersect(sprite.Inked);
        if (shown.IsEmpty)
            return;
        Vector2 scale = area.Size / part.Size;
        Add(
            space,
            new Rect(area.Min + (shown.Min - part.Min) * scale, shown.Size * scale),
            sprite.TexelsOf(shown),
            ink
        );
    }

    /// <summary>Adds a rectangle that shows part of a glyph page.</summary>
    public void AddGlyph(in Matrix4x4 space, in Rect area, in Rect texels, Ink ink, GlyphPage page)
    {
        if (page != glyphs)
        {
            CloseBatch();
            glyphs = page;
        }
        Add(space, area, texels, ink.ForGlyph);
    }

    /// <summary>Fills a rectangle with copies of a sprite, cutting those at the edges.</summary>
    /// <param name="tile">The size of one copy, in the units of <paramref name="area"/>.</param>
    /// <param name="scroll">How far into a copy the bottom left corner lies, in copies.</param>
    public void AddTiled(in Matrix4x4 space, in Rect area, Sprite sprite, Vector2 tile, Vector2 scroll, Ink ink)
    {
        const float MostCopies = 16384;
        const float Sliver = 1e-4f;

        var start = new Vector2(scroll.X - MathF.Floor(scroll.X), scroll.Y - MathF.Floor(scroll.Y));
        var covered = new Rect(start, area.Size / tile);
        if (covered.IsEmpty || !(MathF.Ceiling(covered.Width) * MathF.Ceiling(covered.Height) <= MostCopies))
            return;

        for (int row = 0; row < covered.YMax - Sliver; row++)
        {
            for (int column = 0; column < covered.XMax - Sliver; column++)
            {
                Rect part = covered.Intersect(new Rect(column, row, 1, 1));
                var place = new Rect(area.Min + (part.Min - start) * tile, part.Size * tile);
                AddPart(space, place, sprite, part with { X = part.X - column, Y = part.Y - row }, ink);
            }
        }
    }

    /// <summary>Adds quads of another buffer. None of them may be a glyph.</summary>
    internal void Copy(QuadBuffer source, int firstQuad, int quadCount)
    {
        for (int quad = firstQuad; quad < firstQuad + quadCount; quad++)
            source.vertices.AsSpan(quad * 4, 4).CopyTo(Next());
    }

    private Span<Vertex> Next()
    {
        if (QuadCount * 4 == vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);
        return vertices.AsSpan(QuadCount++ * 4, 4);
    }

    private void CloseBatch()
    {
        int added = QuadCount - batchedQuads;
        if (added == 0)
            return;
        if (batches is [.., var last] && last.Glyphs == glyphs && last.Clip == clip)
            batches[^1] = last with { QuadCount = last.QuadCount + added };
        else
            batches.Add(new QuadBatch(batchedQuads, added, glyphs, clip));
        batchedQuads = QuadCount;
    }
}
