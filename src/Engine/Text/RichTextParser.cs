/*
 * Walks a string from each '<' to the next '>' and cuts it into spans that hold offsets into that
 * string. Parse tries a tag as a sprite name first, then hands it to TryApply, which passes
 * closing tags to TryClose and bare names to TrySetFlag; these change the current style, which the
 * spans after the tag take. The style, its two stacks and the returned list belong to the instance
 * and are reset by each Parse, so an instance handles one text at a time.
 */
using System.Globalization;

namespace LumarOrrivane.Engine.Text;

/// <summary>
/// Splits tagged text into styled spans. An unclosed tag runs to the end, and whatever is not a known,
/// well-formed tag stays in the text as written.
/// </summary>
public sealed class RichTextParser
{
    private static readonly Dictionary<string, int>.AlternateLookup<ReadOnlySpan<char>> NamedColors = new Dictionary<
        string,
        int
    >(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = 0x000000,
        ["blue"] = 0x5a9bff,
        ["green"] = 0x5fe87a,
        ["grey"] = 0x9a94b0,
        ["orange"] = 0xff8a3d,
        ["purple"] = 0xb57bff,
        ["red"] = 0xff4d5e,
        ["white"] = 0xffffff,
        ["yellow"] = 0xffd84d,
    }.GetAlternateLookup<ReadOnlySpan<char>>();

    private readonly List<TextSpan> spans = [];
    /// <summary>
    /// A colour tag can set the alpha too, so both are saved and put back as a pair; an alpha set
    /// inside a colour ends with it.
    /// </summary>
    private readonly Stack<(int? Rgb, float? Alpha)> outerColors = [];
    private readonly Stack<float?> outerSizes = [];
    private TextStyle style;

    /// <summary>The spans of a text, valid until the next call.</summary>
    public List<TextSpan> Parse(string text)
    {
        spans.Clear();
        outerColors.Clear();
        outerSizes.Clear();
        style = default;

        int plainFrom = 0;
        // A refused tag is passed by its '<' alone: in "a < b <i>c" the first '<' pairs with the
        // '>' of the i tag and is refused, and the search still finds the "<i>".
        for (int open = text.IndexOf('<'); open >= 0; open = text.IndexOf('<', open + 1))
        {
            int close = text.IndexOf('>', open);
            if (close < 0)
                break;

            var tag = text.AsSpan(open + 1, close - open - 1);
            // Taken before TryApply changes the style, so that the text ahead of the tag keeps the
            // old one.
            var plain = new TextSpan(plainFrom, open - plainFrom, style);
            bool isSprite = TryReadSpriteName(tag, out var name);
            if (!isSprite && !TryApply(tag))
                continue;

            Add(text, plain);
            // The name is a slice of the text, so the overlap gives its place there without the
            // quotes: 14 in <sprite name="coin"> at the start of a text.
            if (isSprite && text.AsSpan().Overlaps(name, out int nameStart))
                Add(text, new(nameStart, name.Length, style, IsSprite: true));
            plainFrom = close + 1;
            open = close;
        }

        Add(text, new(plainFrom, text.Length - plainFrom, style));
        return spans;
    }

    private void Add(string text, TextSpan span)
    {
        if (span.Length == 0)
            return;
        spans.Add(span);
        // Spans inside one link share its object, so <link=a>x<b>y</b></link> gathers "xy".
        if (span is { IsSprite: false, Style.Link: { } link })
            link.Text += text.Substring(span.Start, span.Length);
    }

    private static bool TryReadSpriteName(ReadOnlySpan<char> tag, out ReadOnlySpan<char> name)
    {
        var key = Split(tag, out name);
        return Is(key, "sprite name") && !name.IsEmpty;
    }

    /// <summary>
    /// False means that the style is unchanged and the tag stays in the text.
    /// </summary>
    private bool TryApply(ReadOnlySpan<char> tag)
    {
        if (tag.StartsWith('/'))
            return TryClose(tag[1..]);

        var key = Split(tag, out var value);
        // The whole tag is passed, equals sign included, so "<b=>" matches no flag and stays as
        // text.
        if (value.IsEmpty)
            return TrySetFlag(tag, true);

        if (Is(key, "color") && TryReadColor(value, out int rgb, out float? colorAlpha))
        {
            outerColors.Push((style.Rgb, style.Alpha));
            style = style with { Rgb = rgb, Alpha = colorAlpha ?? style.Alpha };
        }
        else if (Is(key, "size") && float.TryParse(value, CultureInfo.InvariantCulture, out float size) && size > 0)
        {
            outerSizes.Push(style.Size);
            style = style with { Size = size };
        }
        else if (Is(key, "alpha") && value.Length == 3 && TryReadHex(value, out uint alpha))
            style = style with { Alpha = alpha / 255f };
        else if (Is(key, "align") && Enum.TryParse(value, ignoreCase: true, out TextAlign align))
            style = style with { Align = align };
        else if (Is(key, "link"))
            style = style with { Link = new(value.ToString()) };
        else
            return false;
        return true;
    }

    private bool TryClose(ReadOnlySpan<char> name)
    {
        if (Is(name, "color"))
        {
            // With nothing to pop, outer is a pair of nulls, so a stray closing tag clears colour
            // and alpha.
            outerColors.TryPop(out var outer);
            style = style with { Rgb = outer.Rgb, Alpha = outer.Alpha };
        }
        else if (Is(name, "size"))
            style = style with { Size = outerSizes.TryPop(out float? outer) ? outer : null };
        else if (Is(name, "align"))
            style = style with { Align = null };
        else if (Is(name, "link"))
            style = style with { Link = null };
        else
            return TrySetFlag(name, false);
        return true;
    }

    /// <summary>
    /// Flags do not nest: the first closing tag ends the bold, however many opened it.
    /// </summary>
    private bool TrySetFlag(ReadOnlySpan<char> name, bool on)
    {
        if (Is(name, "b"))
            style = style with { Bold = on };
        else if (Is(name, "i"))
            style = style with { Italic = on };
        else if (Is(name, "u"))
            style = style with { Underline = on };
        else
            return false;
        return true;
    }

    private static bool TryReadColor(ReadOnlySpan<char> value, out int rgb, out float? alpha)
    {
        alpha = null;
        if (value.Length is not (7 or 9) || !TryReadHex(value, out uint digits))
            return NamedColors.TryGetValue(value, out rgb);

        bool hasAlpha = value.Length == 9;
        // "#11223380" gives the colour 0x112233 and the alpha 0x80 / 255, about 0.5.
        rgb = (int)(hasAlpha ? digits >> 8 : digits);
        alpha = hasAlpha ? (digits & 0xff) / 255f : null;
        return true;
    }

    /// <summary>
    /// Callers check the length first, as an empty value would throw here. The parse precedes the
    /// '#' test because digits must be assigned on either outcome.
    /// </summary>
    private static bool TryReadHex(ReadOnlySpan<char> value, out uint digits) =>
        uint.TryParse(value[1..], NumberStyles.AllowHexSpecifier, null, out digits) && value[0] == '#';

    private static ReadOnlySpan<char> Split(ReadOnlySpan<char> tag, out ReadOnlySpan<char> value)
    {
        int equals = tag.IndexOf('=');
        // Only the first equals sign splits, so "link=a=b" has the value "a=b". Spaces go before
        // quotes, which keeps those inside the quotes.
        value = equals < 0 ? default : tag[(equals + 1)..].Trim().Trim('"');
        return equals < 0 ? tag : tag[..equals].TrimEnd();
    }

    private static bool Is(ReadOnlySpan<char> name, string expected) =>
        name.Equals(expected, StringComparison.OrdinalIgnoreCase);
}
