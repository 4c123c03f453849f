using LumarOrrivane.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;

namespace LumarOrrivane.Desktop.Rendering;

/// <summary>Keeps a texture up to date for each glyph page in use.</summary>
internal sealed class GlyphTextures(GL gl) : IDisposable
{
    /// <summary>The texture unit of the glyph page. The atlas has unit 0.</summary>
    public const int Unit = 1;

    /// <summary>A page that so many pictures did without has probably been dropped, and its texture is freed.</summary>
    private const int IdlePictures = 600;

    private readonly Dictionary<GlyphPage, (ArrayTexture Texture, long LastUsed)> textures = [];
    private long picture;

    public void Bind(GlyphPage page)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        if (!textures.TryGetValue(page, out var entry))
        {
            entry.Texture = new ArrayTexture(gl, page.Width, page.Height, layers: 1, coverageOnly: true);
            page.MarkChanged(0, page.Height);
        }
        textures[page] = (entry.Texture, picture);

        (int first, int rows) = page.TakeChangedRows();
        if (rows > 0)
            entry.Texture.Write(new PagePlace(0, first, 0), page.Width, rows, page.Pixels.AsSpan(first * page.Width));
        entry.Texture.Bind();
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Call once after each picture.</summary>
    public void ReleaseUnused()
    {
        picture++;
        foreach ((GlyphPage page, (ArrayTexture texture, long lastUsed)) in textures)
        {
            if (picture - lastUsed <= IdlePictures)
                continue;
            texture.Dispose();
            textures.Remove(page);
        }
    }

    public void Dispose()
    {
        foreach ((ArrayTexture texture, _) in textures.Values)
            texture.Dispose();
        textures.Clear();
    }
}
