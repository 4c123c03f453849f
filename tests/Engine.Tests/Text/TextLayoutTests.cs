/*
 * Checks line breaking, fitting, measuring and link lookup in laid-out text, with much weight on
 * Japanese. Room is given as a sample text whose measured width, plus 1 for rounding, becomes the
 * width of the line. Expected widths are measured as well, so the tests hold no glyph sizes. Where
 * the exact breaks matter, lines are rebuilt from glyph positions and joined with bars.
 */
using LumarOrrivane.Engine.Text;

namespace LumarOrrivane.Engine.Tests.Text;

public sealed class TextLayoutTests
{
    private const float Size = 50;

    [Theory]
    [InlineData("one two three", "one two t", "one two", 2)]
    [InlineData("one\n\ntwo", "one two three", "one", 3)]
    [InlineData("wwww\u200bii", "wwwwi", "wwww", 2)]
    [InlineData("wwwww", "www", "www", 2)]
    [InlineData("火の玉を放", "火の玉", "火の玉", 2)]
    [InlineData("火の玉。", "火の玉", "火の", 2)]
    [InlineData("フォルダーを指しています。", "フォルダーを指していま", "指しています。", 2)]
    [InlineData("しています", "してい", "してい", 2)]
    [InlineData("と高速++++", "と高速+++", "高速++++", 2)]
    [InlineData("放火球放火球", "放火球", "放火球", 2)]
    [InlineData("をすべて10倍", "をすべて10", "をすべて", 2)]
    [InlineData("敵に「高速」は", "敵に「高速」", "「高速」は", 2)]
    [InlineData("長押しで全スクラップ", "長押しで全スク", "全スクラップ", 2)]
    [InlineData("ที่ที่ที่", "ที่ที่", "ที่ที่", 2)]
    public void Lines_break_where_the_script_allows(string text, string room, string longestLine, int lines)
    {
        var layout = new TextLayout { Text = text };

        layout.Arrange(new(new(WidthOf(room) + 1, 1000), Size));

        Assert.Equal(lines, layout.LineCount);
        Assert.Equal(WidthOf(longestLine), layout.Bounds.Width, tolerance: 2.5f);
    }

    // Rows of the Japanese table, and a phrase of each that a line used to end inside.
    [Theory]
    [InlineData("地形を破壊すると、そこへ敵を引き寄せる。", "引き寄せる。")]
    [InlineData("フェーズ2でダメージを与えて取り戻し、フェーズ3で倒して嵐を鎮めよう！", "取り戻し、")]
    [InlineData("ルマーに命を吹き込まれた木箱の山。侵入者にエネルギー弾を次々と吐き出す。", "吹き込まれた")]
    [InlineData("{button}で自動詠唱を切り替えよう。クールダウンが終わり次第、呪文を唱えてくれる！", "切り替えよう。")]
    [InlineData("「残響」は少し間を置いて詠唱を繰り返します。", "繰り返します。")]
    [InlineData("長い連鎖を組むことは、嵐を乗り越える確かな近道です。", "乗り越える")]
    [InlineData("戦闘中に祠を起動すると、10秒間呪文のクールダウン回復速度+100%！", "クールダウン回復速度+100%！")]
    [InlineData("{button}長押しで全スクラップ", "全スクラップ")]
    public void A_Japanese_line_ends_between_phrases(string text, string phrase)
    {
        var layout = new TextLayout { Text = text };
        // Tries widths from the phrase alone up to just short of the whole text, half a character
        // size apart. The phrase must stay in one piece at each of them.
        for (float room = WidthOf(phrase); room < WidthOf(text); room += Size / 2)
        {
            layout.Arrange(new(new(room + 1, 1000), Size));

            Assert.Contains(LinesOf(layout), line => line.Contains(phrase));
        }
    }

    [Theory]
    [InlineData(
        "長い連鎖を組むことは、嵐を乗り越える確かな近道です。",
        "長い|連鎖を|組むことは、|嵐を|乗り越える|確かな|近道です。"
    )]
    [InlineData("残り体力の割合が低いほど", "残り|体力の|割合が|低いほど")]
    [InlineData("秘宝は有効と無効を切り替えられます。", "秘宝は|有効と|無効を|切り替えられます。")]
    [InlineData("{button}長押しで全スクラップ", "{button}長押しで|全スクラップ")]
    [InlineData("直近1秒間に命中した敵1体につきダメージ+5%。", "直近1秒間に|命中した|敵1体につき|ダメージ+5%。")]
    [InlineData("見つけた装備をクリックして身につけよう", "見つけた|装備を|クリックして|身に|つけよう")]
    public void Japanese_phrases_are_told_by_the_characters_around_each_gap(string text, string phrases)
    {
        // Every index is tested by itself. Index 0 must not count as a start, or the joined text
        // would begin with a bar.
        var starts = Enumerable.Range(0, text.Length).Where(at => LineBreaks.StartsJapanesePhrase(text, at));

        Assert.Equal(phrases, string.Join("|", SplitAt(text, starts)));
    }

    // A phrase wider than the line is cut between words, katakana from kanji, rather than in a word.
    [Theory]
    [InlineData("呪文のクールダウン回復速度", "クールダウン回", "呪文の|クールダウン|回復速度")]
    [InlineData("毎秒敵を引き寄せる。", "毎秒敵を", "毎秒敵を|引き|寄せる。")]
    [InlineData(
        "全呪文のクールダウン回復速度+50%、ダメージ-30%。",
        "全呪文のクールダウン回",
        "全呪文のクールダウン|回復速度+50%、|ダメージ-30%。"
    )]
    [InlineData("この種類の装備はこれ以上持てません！", "これ以上持", "この種類の|装備は|これ以上|持てませ|ん！")]
    [InlineData("ディスクの空き容量がありません。", "空き容量が", "ディスクの|空き容量が|ありませ|ん。")]
    public void A_Japanese_phrase_longer_than_the_line_breaks_as_words_do(string text, string room, string lines)
    {
        var layout = new TextLayout { Text = text };

        layout.Arrange(new(new(WidthOf(room) + 1, 1000), Size));

        // In the first row 回 would still fit, but it moves down to stay with 復速度.
        Assert.Equal(lines, string.Join("|", LinesOf(layout)));
    }

    [Fact]
    public void A_recipe_is_made_again_after_a_change_until_a_text_is_given_outright()
    {
        string word = "one";
        var layout = new TextLayout { Recipe = () => word };
        word = "two";
        // The recipe ran when it was assigned, so the later change of the word does not show yet.
        Assert.Equal("one", layout.Text);

        TextRecipes.RemakeAll();
        // Measured before Text is read, so a remade text must reach the measuring by itself.
        Assert.Equal(WidthOf("two"), layout.Measure(Size).X, tolerance: 0.5f);
        Assert.Equal("two", layout.Text);

        // Setting the text drops the recipe, so the next remake leaves it alone.
        layout.Text = "mine";
        word = "three";
        TextRecipes.RemakeAll();
        Assert.Equal("mine", layout.Text);
    }

    [Fact]
    public void Invisible_text_keeps_its_room_and_Thai_marks_take_none()
    {
        Assert.Equal(WidthOf("mm mm"), WidthOf("mm <alpha=#00>mm"), tolerance: 1f);
        // The vowel and tone marks sit above the consonant and add no width.
        Assert.Equal(WidthOf("ท"), WidthOf("ที่"), tolerance: 0.1f);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(0.6f, 0.6f)]
    [InlineData(0.05f, 0.2f)]
    public void A_word_shrinks_between_its_limits_sooner_than_split(float shareOfWidth, float shareOfSize)
    {
        var layout = new TextLayout { Text = "Thunderstorm" };

        layout.Arrange(new(new(WidthOf(layout.Text) * shareOfWidth, 1000), Size, MinSize: 10));

        // At 0.6 of the width the size falls from 50 to 30. At 0.05 it would need 2.5, but stops
        // at the minimum of 10, a share of 0.2.
        Assert.Equal(Size * shareOfSize, layout.FittedSize, tolerance: 0.5f);
    }

    [Fact]
    public void A_link_is_found_where_its_aligned_line_puts_it()
    {
        var layout = new TextLayout { Text = "first\n<align=\"center\"><u><link=\"7\">Old <b>Map</b></link></u>" };

        layout.Arrange(new(new(1000, 200), Size));

        var link = layout.LinkAt(new(500, 110));
        // The id comes back with the plain text, joined across the bold tag inside the link.
        Assert.Equal(("7", "Old Map"), (link?.Id, link?.Text));
        // Same height, but left of the centred words; the next point lies below the line.
        Assert.Null(layout.LinkAt(new(20, 110)));
        Assert.Null(layout.LinkAt(new(20, 170)));
    }

    private static IEnumerable<string> LinesOf(TextLayout layout)
    {
        var lines = new List<(float Y, string Text)>();
        foreach (var glyph in layout.Glyphs)
        {
            // Glyphs of one line share exactly the same Y and come in reading order, so a change
            // of Y starts a line. Lines without glyphs do not appear.
            if (lines.Count == 0 || lines[^1].Y != glyph.Position.Y)
                lines.Add((glyph.Position.Y, ""));
            lines[^1] = (glyph.Position.Y, lines[^1].Text + glyph.Character);
        }
        return lines.Select(line => line.Text.TrimEnd());
    }

    private static IEnumerable<string> SplitAt(string text, IEnumerable<int> starts)
    {
        int from = 0;
        foreach (int at in starts)
        {
            yield return text[from..at];
            from = at;
        }
        // The rest after the last start; with no starts this is the whole text.
        yield return text[from..];
    }

    /// <summary>
    /// Measures without a width limit, at the same size as the layouts under test, so results
    /// compare directly.
    /// </summary>
    private static float WidthOf(string text) =>
        new TextLayout { Text = text }
            .Measure(Size)
            .X;
}
