using LumarOrrivane.Engine.Text.Glyphs;

namespace LumarOrrivane.Engine.Text;

/// <summary>Says between which two characters a line may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        ",.!?:;)]}%…‥、。，．！？：；）］｝」』】〕〉》”’・ー～％々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverLast = "([{（［｛「『【〔〈《“‘";

    public static bool Allowed(in Glyph before, in Glyph after)
    {
        if (!after.StartsCluster || after.IsBlank)
            return false;
        if (before.IsBlank)
            return true;
        if (before.Character == '-')
            return char.IsLetter(after.Character);
        if (IsIdeographic(before.Character) || IsIdeographic(after.Character))
            return !NeverFirst.Contains(after.Character) && !NeverLast.Contains(before.Character);
        return false;
    }

    /// <summary>Thai has no spaces between words, so a cut in a long stretch of it is no fault.</summary>
    public static bool IsThai(char character) => character is >= '\u0e00' and <= '\u0e7f';

    // Korean has spaces between its words and wraps at those.
    private static bool IsIdeographic(char character) =>
        character
            is (>= '\u2e80' and <= '\u30ff')
                or (>= '\u3400' and <= '\u9fff')
                or (>= '\uf900' and <= '\ufaff')
                or (>= '\uff00' and <= '\uffef');
}
