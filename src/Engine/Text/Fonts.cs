/*
 * Picks the face that draws a character, trying Main, then Fallback, then the last resorts in
 * order, and finally whatever the system matches. TextShaper asks for each character that is not a
 * mark and starts a new run when the answer changes. Cover checks the regular faces of Main and
 * the last resorts, without Fallback or the system search.
 */
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Text.Glyphs;
using SkiaSharp;

namespace LumarOrrivane.Engine.Text;

/// <summary>The fonts for each script, and the search for a face that has a character.</summary>
public static class Fonts
{
    public static readonly Font Main = new("Vollkorn", "Georgia", "Palatino", "Noto Serif", "DejaVu Serif");
    public static readonly Font SimplifiedChinese = new("Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC");
    public static readonly Font TraditionalChinese = new("Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC");
    public static readonly Font Japanese = new("Noto Sans CJK JP", "Yu Gothic", "Meiryo", "Hiragino Sans");
    public static readonly Font Korean = new("Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo");
    public static readonly Font Thai = new("Noto Sans Thai", "Leelawadee UI", "Thonburi", "Tahoma");
    public static readonly Font Cyrillic = new("Noto Serif", "Georgia", "Times New Roman");

    /// <summary>
    /// Must stay below the fonts it lists, because static fields are initialised from top to bottom
    /// and would still be null here. The order decides ties: a character that both the Chinese and
    /// the Japanese font have comes from the Chinese one, unless Fallback has it.
    /// </summary>
    private static readonly Font[] LastResorts = [Thai, SimplifiedChinese, Korean, Japanese, Cyrillic];
    private static readonly Dictionary<int, FontFace> SystemFaces = [];

    /// <summary>The font tried first for what <see cref="Main"/> lacks. Labels follow a change at once.</summary>
    public static Font? Fallback { get; set; }

    /// <summary>Whether one of the game's own fonts has the character, whatever else the system may have.</summary>
    public static bool Cover(int codePoint) =>
        LastResorts.Prepend(Main).Any(font => font.Face(bold: false, italic: false)?.Has(codePoint) == true);

    internal static FontFace FaceFor(int codePoint, bool bold, bool italic)
    {
        if (Having(Main) is { } main)
            return main;
        if (Having(Fallback) is { } fallback)
            return fallback;
        foreach (var font in LastResorts)
        {
            if (Having(font) is { } face)
                return face;
        }
        return AnyFaceFor(codePoint);

        FontFace? Having(Font? font) => font?.Face(bold, italic) is { } face && face.Has(codePoint) ? face : null;
    }

    /// <summary>
    /// Cached by character alone, so bold and italic make no difference here. The default typeface
    /// is stored too when nothing matches, which keeps the warning to one per character.
    /// </summary>
    private static FontFace AnyFaceFor(int codePoint)
    {
        if (SystemFaces.TryGetValue(codePoint, out var face))
            return face;

        var typeface = SKFontManager.Default.MatchCharacter(codePoint);
        if (typeface is null)
            Log.Warning($"No installed font has the character U+{codePoint:X4}.");
        return SystemFaces[codePoint] = FontFace.Of(typeface ?? SKTypeface.Default);
    }
}
