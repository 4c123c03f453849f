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

    [Fact]
    public void A_recipe_is_made_again_after_a_change_until_a_text_is_given_outright()
    {
        string word = "one";
        var layout = new TextLayout { Recipe = () => word };
        word = "two";
        Assert.Equal("one", layout.Text);

        TextRecipes.RemakeAll();
        Assert.Equal(WidthOf("two"), layout.Measure(Size).X, tolerance: 0.5f);
        Assert.Equal("two", layout.Text);

        layout.Text = "mine";
        word = "three";
        TextRecipes.RemakeAll();
        Assert.Equal("mine", layout.Text);
    }

    [Fact]
    public void Invisible_text_keeps_its_room_and_Thai_marks_take_none()
    {
        Assert.Equal(WidthOf("mm mm"), WidthOf("mm <alpha=#00>mm"), tolerance: 1f);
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

        Assert.Equal(Size * shareOfSize, layout.FittedSize, tolerance: 0.5f);
    }

    [Fact]
    public void A_link_is_found_where_its_aligned_line_puts_it()
    {
        var layout = new TextLayout { Text = "first\n<align=\"center\"><u><link=\"7\">Old <b>Map</b></link></u>" };

        layout.Arrange(new(new(1000, 200), Size));

        var link = layout.LinkAt(new(500, 110));
        Assert.Equal(("7", "Old Map"), (link?.Id, link?.Text));
        Assert.Null(layout.LinkAt(new(20, 110)));
        Assert.Null(layout.LinkAt(new(20, 170)));
    }

    private static float WidthOf(string text) =>
        new TextLayout { Text = text }
            .Measure(Size)
            .X;
}
