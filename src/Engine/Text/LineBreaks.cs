using LumarOrrivane.Engine.Text.Glyphs;

namespace LumarOrrivane.Engine.Text;

/// <summary>Says between which two characters a line may end.</summary>
internal static class LineBreaks
{
    private enum Script
    {
        Other,
        Hiragana,
        Katakana,
        Kanji,
    }

    // A level's pluses belong to the name before them, as "高速++" does.
    private const string NeverFirst =
        "+,.!?:;)]}%…‥、。，．！？：；）］｝」』】〕〉》”’・ー～％々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string PhraseEnds = "\u200b、。，．！？!?,.:;：；…‥";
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

    /// <summary>
    /// Japanese writes no spaces either, but a word is a run of kanji or katakana and the kana that hang on it, as
    /// "指しています" is. A phrase too long for its line is cut at one of these, so that its words stay whole.
    /// </summary>
    /// <remarks>
    /// Hiragana hang as well on a number, a name in Latin letters or a closing bracket, as in "25%で" and "「高速」は":
    /// only a comma, a full stop or a space ends the word before them. A number keeps the counter after it, as in
    /// "10倍" and "4マス". Kanji before katakana lead into it, as "全スクラップ" and "大ダメージ" do: a line that ends
    /// on the "全" leaves it reading as a word of its own.
    /// </remarks>
    public static bool BetweenJapaneseWords(in Glyph before, in Glyph after)
    {
        var (last, next) = (ScriptOf(before.Character), ScriptOf(after.Character));
        if (next == Script.Hiragana)
            return EndsAPhrase(before.Character);
        if (char.IsDigit(before.Character))
            return next == Script.Other;
        if (last == Script.Kanji && next == Script.Katakana)
            return false;
        return last == Script.Other || next == Script.Other || next != last;
    }

    /// <summary>
    /// Whether a Japanese phrase starts at a character: after a comma, a full stop or a space, or where the phrase
    /// table finds one.
    /// </summary>
    /// <remarks>
    /// The table ends a phrase at a kanji's り before another kanji, as in 残り|体力. Where kana follow that kanji, it
    /// starts a verb, and the り ends the stem of a first verb that leads into it: 切り替える and 乗り越える stay whole.
    /// The table starts a phrase at the つ of につき, "for each", and runs it into what follows ("敵1体に|つきダメージ"),
    /// so that a line may start with "つき". Before a word that is not hiragana, as in "1体につき5%" and "1つにつき、",
    /// the phrase ends after the つき instead; before hiragana it is a verb (身につきます) and left to the table.
    /// </remarks>
    public static bool StartsJapanesePhrase(ReadOnlySpan<char> text, int at)
    {
        if (at <= 0 || at >= text.Length)
            return false;
        if (EndsAPhrase(text[at - 1]))
            return true;
        if (ForEach(text, at - 3))
            return true;
        if (LeadsIntoASecondVerb(text, at) || ForEach(text, at - 1) || ForEach(text, at - 2))
            return false;
        return PhraseModel.Japanese.StartsPhrase(text, at);
    }

    public static bool IsKana(char character) => ScriptOf(character) is Script.Hiragana or Script.Katakana;

    /// <summary>Thai has no spaces between words, so a cut in a long stretch of it is no fault.</summary>
    public static bool IsThai(char character) => character is >= '\u0e00' and <= '\u0e7f';

    private static bool LeadsIntoASecondVerb(ReadOnlySpan<char> text, int at) =>
        at >= 2
        && at + 1 < text.Length
        && text[at - 1] == 'り'
        && ScriptOf(text[at - 2]) == Script.Kanji
        && ScriptOf(text[at]) == Script.Kanji
        && ScriptOf(text[at + 1]) == Script.Hiragana;

    /// <summary>Whether "につき" at a place of the text means "for each", as it does before anything but hiragana.</summary>
    private static bool ForEach(ReadOnlySpan<char> text, int at) =>
        at >= 0
        && text[at..].StartsWith("につき", StringComparison.Ordinal)
        && (at + 3 == text.Length || ScriptOf(text[at + 3]) != Script.Hiragana);

    private static bool EndsAPhrase(char character) => char.IsWhiteSpace(character) || PhraseEnds.Contains(character);

    private static Script ScriptOf(char character) =>
        character switch
        {
            >= '\u3041' and <= '\u309f' => Script.Hiragana,
            >= '\u30a0' and <= '\u30ff' or >= '\uff66' and <= '\uff9f' => Script.Katakana,
            '々' or >= '\u3400' and <= '\u9fff' or >= '\uf900' and <= '\ufaff' => Script.Kanji,
            _ => Script.Other,
        };

    // Korean has spaces between its words and wraps at those.
    private static bool IsIdeographic(char character) =>
        character
            is (>= '\u2e80' and <= '\u30ff')
                or (>= '\u3400' and <= '\u9fff')
                or (>= '\uf900' and <= '\ufaff')
                or (>= '\uff00' and <= '\uffef');
}
