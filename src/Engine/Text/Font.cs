using LumarOrrivane.Engine.Text.Glyphs;
using SkiaSharp;

namespace LumarOrrivane.Engine.Text;

/// <summary>A typeface of the system: the first of some families that is installed, found on first use.</summary>
public sealed class Font(params string[] families)
{
    private readonly FontFace?[] faces = new FontFace?[4];
    private bool missing;

    /// <summary>The face for a style, or null when none of the families is installed.</summary>
    internal FontFace? Face(bool bold, bool italic)
    {
        ref var face = ref faces[(bold ? 1 : 0) + (italic ? 2 : 0)];
        if (face is null && !missing)
        {
            face = Find(bold, italic);
            missing = face is null;
        }
        return face;
    }

    private FontFace? Find(bool bold, bool italic)
    {
        // Light text on a dark ground thins out, so the plain weight is a step above regular.
        using var style = new SKFontStyle(
            bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Medium,
            SKFontStyleWidth.Normal,
            italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright
        );
        foreach (string family in families)
        {
            if (SKFontManager.Default.MatchFamily(family, style) is { } typeface)
                return FontFace.Of(typeface);
        }
        return null;
    }
}
