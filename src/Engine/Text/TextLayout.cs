using System.Numerics;
using System.Runtime.InteropServices;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Text.Glyphs;

namespace LumarOrrivane.Engine.Text;

/// <summary>
/// A rich text, shaped and broken into lines on demand; asking the same again costs nothing.
/// Positions count from the bottom left of the box, y up.
/// </summary>
public sealed class TextLayout
{
    // In ems, and the same for every font, so that a fallback never shifts a line. Capitals sit mid-line.
    internal const float Ascent = 0.94f;
    internal const float Descent = 0.27f;

    // A box that was sized from a measurement must hold its text, whatever the rounding.
    private const float Slack = 0.05f;
    private const int FittingRounds = 7;

    private readonly List<Glyph> glyphs = [];
    private readonly List<TextStyle> styles = [];
    private readonly List<Line> lines = [];
    private (string Text, bool Bold, Font? Fallback)? shaped;
    private TextFormat? arranged;
    private (float Size, float Width, Vector2 Result)? wrapped;
    private (float Size, Vector2 Result)? unwrapped;
    private bool splitAWord;
    private bool hasKana;
    private readonly List<bool> phraseStarts = [];
    private char[] characters = [];
    private string text = "";
    private Func<string>? recipe;
    private int recipeEdition;

    /// <summary>Setting it drops the <see cref="Recipe"/>: the last writer of a text owns it.</summary>
    public string Text
    {
        get
        {
            FollowRecipe();
            return text;
        }
        set
        {
            recipe = null;
            text = value;
        }
    }

    /// <summary>
    /// How to make the text, which is made at once and again whenever <see cref="TextRecipes.RemakeAll"/> has been
    /// called since, wherever the text is: on screen, hidden or in a pool.
    /// </summary>
    public Func<string>? Recipe
    {
        get => recipe;
        set
        {
            recipe = value;
            recipeEdition = TextRecipes.Edition - 1;
            FollowRecipe();
        }
    }

    public bool Bold { get; set; }

    /// <summary>The size, after any shrinking, of the last arrangement.</summary>
    public float FittedSize { get; private set; }

    /// <summary>The box around the lines of the last arrangement.</summary>
    public Rect Bounds { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>Whether the lines of the last arrangement spill out of its box, or cut a word, at the size drawn.</summary>
    public bool Overflows { get; private set; }

    internal ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);
    internal ReadOnlySpan<TextStyle> Styles => CollectionsMarshal.AsSpan(styles);

    /// <summary>The room that the text takes when only its own line feeds end a line.</summary>
    public Vector2 Measure(float size)
    {
        Shape();
        if (unwrapped?.Size != size)
            unwrapped = (size, BreakLines(size, 1, float.PositiveInfinity));
        return unwrapped.Value.Result;
    }

    /// <summary>The room that the text takes when wrapped at a width.</summary>
    public Vector2 Measure(float size, float width)
    {
        Shape();
        if (wrapped?.Size != size || wrapped.Value.Width != width)
            wrapped = (size, width, BreakLines(size, 1, width));
        return wrapped.Value.Result;
    }

    public void Arrange(in TextFormat format)
    {
        Shape();
        if (arranged is { } last && last.Equals(format))
            return;

        arranged = format;
        float scale = FittingScale(format);
        FittedSize = format.Size * scale;
        var room = BreakLines(format.Size, scale, WrapWidth(format));
        Overflows = Spills(format, room);
        Place(format, scale, room);
    }

    /// <summary>The link at a point of the last arrangement, if any.</summary>
    public TextLink? LinkAt(Vector2 point)
    {
        foreach (ref readonly var glyph in Glyphs)
        {
            var ems = (point - glyph.Position) / glyph.Size;
            if (ems.X >= 0 && ems.X <= glyph.Advance && ems.Y is >= -Descent and <= Ascent)
                return styles[glyph.Style].Link;
        }
        return null;
    }

    private void FollowRecipe()
    {
        if (recipe is null || recipeEdition == TextRecipes.Edition)
            return;
        recipeEdition = TextRecipes.Edition;
        text = recipe();
    }

    private void Shape()
    {
        if (shaped == (Text, Bold, Fonts.Fallback))
            return;

        shaped = (Text, Bold, Fonts.Fallback);
        (arranged, wrapped, unwrapped) = (null, null, null);
        TextShaper.Shape(Text, Bold, glyphs, styles);
        hasKana = glyphs.Exists(glyph => LineBreaks.IsKana(glyph.Character));
        FindPhrases();
    }

    /// <summary>A text with kana is Japanese, whose lines end between phrases where they can.</summary>
    private void FindPhrases()
    {
        phraseStarts.Clear();
        if (!hasKana)
            return;
        if (characters.Length < glyphs.Count)
            characters = new char[glyphs.Count];
        for (int i = 0; i < glyphs.Count; i++)
            characters[i] = glyphs[i].Character;
        var text = characters.AsSpan(0, glyphs.Count);
        for (int i = 0; i < glyphs.Count; i++)
            phraseStarts.Add(LineBreaks.StartsJapanesePhrase(text, i));
    }

    private float FittingScale(in TextFormat format)
    {
        if (format.MinSize >= format.Size || Fits(format, 1))
            return 1;

        float fits = format.MinSize / format.Size;
        float overflows = 1;
        for (int round = 0; round < FittingRounds; round++)
        {
            float middle = (fits + overflows) / 2;
            if (Fits(format, middle))
                fits = middle;
            else
                overflows = middle;
        }
        return fits;
    }

    private bool Fits(in TextFormat format, float scale) =>
        !Spills(format, BreakLines(format.Size, scale, WrapWidth(format)));

    /// <summary>Whether the lines just broken, taking the given room, spill out of the box or cut a word.</summary>
    private bool Spills(in TextFormat format, Vector2 room) =>
        splitAWord || room.X > format.Box.X + Slack || room.Y > format.Box.Y + Slack;

    private static float WrapWidth(in TextFormat format) => format.Wrap ? format.Box.X : float.PositiveInfinity;

    private Vector2 BreakLines(float size, float scale, float width)
    {
        lines.Clear();
        splitAWord = false;
        var room = Vector2.Zero;
        for (int start = 0; start < glyphs.Count; start = lines[^1].End)
        {
            var line = MeasureLine(start, FindLineEnd(start, size, (width + Slack) / scale), size, scale);
            lines.Add(line);
            room = new(MathF.Max(room.X, line.Width), room.Y + line.Size * (Ascent + Descent));
        }
        return room;
    }

    private int FindLineEnd(int start, float size, float width)
    {
        var all = Glyphs;
        int lastBreak = start;
        int lastBetweenWords = start;
        int lastBetweenPhrases = start;
        float pen = 0;
        for (int i = start; i < all.Length; i++)
        {
            if (all[i].Character == '\n')
                return i + 1;
            if (i > start && LineBreaks.Allowed(all[i - 1], all[i]))
            {
                lastBreak = i;
                if (!hasKana || LineBreaks.BetweenJapaneseWords(all[i - 1], all[i]))
                    lastBetweenWords = i;
                if (hasKana && phraseStarts[i])
                    lastBetweenPhrases = i;
            }

            pen += all[i].Advance * SizeOf(all[i], size);
            if (pen <= width || i == start || all[i].IsBlank || !all[i].StartsCluster)
                continue;
            // A phrase longer than a line of its own is cut between its words, and a word longer than the line
            // wherever the script allows. The phrases before it stay whole: the line ends at the long one's start when
            // no word of it fits here.
            if (lastBetweenPhrases > start && PhraseWidth(lastBetweenPhrases, size) <= width)
                return lastBetweenPhrases;
            int lastWhole = Math.Max(lastBetweenWords, lastBetweenPhrases);
            if (lastWhole > start)
                return lastWhole;
            if (lastBreak > start)
                return lastBreak;
            splitAWord |= !LineBreaks.IsThai(all[i].Character);
            return i;
        }
        return all.Length;
    }

    /// <summary>The room that the phrase starting at a glyph takes, up to the next phrase or line feed.</summary>
    private float PhraseWidth(int start, float size)
    {
        float pen = 0;
        for (int i = start; i < glyphs.Count && glyphs[i].Character != '\n' && (i == start || !phraseStarts[i]); i++)
            pen += glyphs[i].Advance * SizeOf(glyphs[i], size);
        return pen;
    }

    private Line MeasureLine(int start, int end, float size, float scale)
    {
        float pen = 0;
        float width = 0;
        float largest = 0;
        foreach (ref readonly var glyph in Glyphs[start..end])
        {
            float glyphSize = SizeOf(glyph, size) * scale;
            pen += glyph.Advance * glyphSize;
            if (!glyph.IsBlank)
                width = pen;
            if (glyph.Character != '\n' || end - start == 1)
                largest = MathF.Max(largest, glyphSize);
        }
        return new(start, end, width, largest);
    }

    private void Place(in TextFormat format, float scale, Vector2 room)
    {
        float top = format.Box.Y - (format.Box.Y - room.Y) * (int)format.VerticalAlign / 2;
        float bottom = top - room.Y;
        float left = lines.Count == 0 ? 0 : float.MaxValue;
        foreach (var line in lines)
        {
            var align = styles[glyphs[line.Start].Style].Align ?? format.Align;
            var pen = new Vector2((format.Box.X - line.Width) * (int)align / 2, top - line.Size * Ascent);
            left = MathF.Min(left, pen.X);
            foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs)[line.Start..line.End])
            {
                glyph.Size = SizeOf(glyph, format.Size) * scale;
                glyph.Position = pen;
                pen.X += glyph.Advance * glyph.Size;
            }
            top -= line.Size * (Ascent + Descent);
        }
        LineCount = lines.Count;
        Bounds = new(left, bottom, room.X, room.Y);
    }

    private float SizeOf(in Glyph glyph, float size) => Styles[glyph.Style].Size ?? size;

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
