/*
 * Splits a text into styled spans with the parser, cuts these into runs that one face can draw,
 * and lets HarfBuzz turn each run into glyphs. Sprites, tabs and breaks skip the shaper and become
 * spacers without a face. Results go into the caller's lists, with advances and offsets in ems and
 * positions left to the layout. Parser and Buffer are shared by all calls, so only one text may be
 * shaped at a time.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Engine.Text.Glyphs;

/// <summary>Turns tagged text into glyphs, run by run of one style and one face.</summary>
internal static class TextShaper
{
    /// <summary>In ems.</summary>
    public const float SpriteHeight = 1.15f;

    private const float SpriteMargin = 0.04f;
    private const float TabWidth = 1.2f;
    private const char SpriteCharacter = '\ufffc';

    private static readonly RichTextParser Parser = new();
    private static readonly HarfBuzzSharp.Buffer Buffer = new();

    public static void Shape(string text, bool bold, List<Glyph> glyphs, List<TextStyle> styles)
    {
        glyphs.Clear();
        styles.Clear();
        foreach (var span in Parser.Parse(text))
        {
            var characters = text.AsSpan(span.Start, span.Length);
            if (span.IsSprite)
                AddSprite(characters, styles.Count, glyphs);
            else
                AddCharacters(characters, bold || span.Style.Bold, span.Style.Italic, styles.Count, glyphs);
            // Added after its glyphs, which took styles.Count as the index that this style now
            // gets.
            styles.Add(span.Style);
        }
    }

    private static void AddSprite(ReadOnlySpan<char> name, int style, List<Glyph> glyphs)
    {
        var sprite = Atlas.Main.Get(name) ?? Sprite.Named(name.ToString());
        // An unknown sprite keeps the room of a square one, 1.15 + 2 * 0.04 = 1.23 ems, but has no
        // picture.
        float aspect = sprite is null ? 1 : sprite.Size.X / sprite.Size.Y;
        var glyph = Spacer(SpriteCharacter, SpriteHeight * aspect + 2 * SpriteMargin, style);
        glyphs.Add(glyph with { Sprite = sprite, Offset = new(SpriteMargin, 0) });
    }

    private static void AddCharacters(ReadOnlySpan<char> text, bool bold, bool italic, int style, List<Glyph> glyphs)
    {
        while (!text.IsEmpty)
        {
            // Controls are taken one at a time. Those not listed below, such as a carriage return,
            // leave no glyph. Line breaks and zero-width spaces are kept with no advance, so that
            // IsBlank can still find them.
            int length = 1;
            if (!IsControl(text[0]))
            {
                length = RunLength(text, bold, italic, out var face);
                AddRun(text[..length], face, style, glyphs);
            }
            else if (text[0] is '\n' or '\t' or '\u200b')
                glyphs.Add(Spacer(text[0], text[0] == '\t' ? TabWidth : 0, style));
            text = text[length..];
        }
    }

    /// <summary>
    /// Measures in UTF-16 units, so a surrogate pair counts as two. The result is at least 1 for
    /// text that is not empty, which keeps the caller's loop moving.
    /// </summary>
    private static int RunLength(ReadOnlySpan<char> text, bool bold, bool italic, out FontFace face)
    {
        Rune.DecodeFromUtf16(text, out var rune, out int length);
        face = Fonts.FaceFor(rune.Value, bold, italic);
        while (length < text.Length && !IsControl(text[length]))
        {
            Rune.DecodeFromUtf16(text[length..], out rune, out int size);
            // A mark stays in the run even if the face lacks it, because the shaper can only place
            // it on its base when both are in one run.
            bool isMark = Rune.GetUnicodeCategory(rune) == UnicodeCategory.NonSpacingMark;
            if (!isMark && Fonts.FaceFor(rune.Value, bold, italic) != face)
                break;
            length += size;
        }
        return length;
    }

    private static void AddRun(ReadOnlySpan<char> run, FontFace face, int style, List<Glyph> glyphs)
    {
        // The buffer is reused, so it must be emptied first, and script and direction can only be
        // guessed once the text is in.
        Buffer.ClearContents();
        Buffer.AddUtf16(run);
        Buffer.GuessSegmentProperties();
        face.Shape(Buffer);

        var infos = Buffer.GetGlyphInfoSpan();
        var positions = Buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            // After shaping, Codepoint holds a glyph index and Cluster an index into the run. A
            // ligature of two letters is one glyph with the first letter as its Character. An
            // XAdvance of 1024 becomes 0.5 ems.
            glyphs.Add(
                new()
                {
                    Face = face,
                    Id = (ushort)infos[i].Codepoint,
                    Character = run[(int)infos[i].Cluster],
                    Style = style,
                    Advance = (float)positions[i].XAdvance / FontFace.UnitsPerEm,
                    Offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / FontFace.UnitsPerEm,
                    StartsCluster = i == 0 || infos[i].Cluster != infos[i - 1].Cluster,
                }
            );
        }
    }

    private static Glyph Spacer(char character, float advance, int style) =>
        new()
        {
            Character = character,
            Advance = advance,
            Style = style,
            StartsCluster = true,
        };

    /// <summary>
    /// A plain space is not a control, so it is shaped and gets its width from the font.
    /// </summary>
    private static bool IsControl(char character) => character is < ' ' or '\u200b' or '\ufeff';
}
