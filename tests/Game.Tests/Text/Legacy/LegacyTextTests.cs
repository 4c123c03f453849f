/*
 * Tests the older text code, whose parser and string table keep their state in static members, so
 * each test loads its own input before reading.
 */
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Scenes.Holder;
using LumarOrrivane.State;
using LumarOrrivane.Text.Legacy;

namespace LumarOrrivane.Tests.Text.Legacy;

public sealed class LegacyTextTests
{
    [Fact]
    public void A_table_is_read_past_its_header_with_defaults_for_what_is_missing()
    {
        FileParser.PrepFile("head\r\n12~~a,b\r\n1e39~x\nunfinished");

        // Each call moves on one field; the empty one between the two ~ gives the default 5.
        Assert.Equal([12, 5], [FileParser.ParseIntField(5), FileParser.ParseIntField(5)]);
        Assert.Equal(["a,b", ""], [FileParser.ParseStringField("none"), FileParser.ParseStringField("none")]);
        FileParser.SkipToNextLine();
        Assert.Throws<OverflowException>(() => FileParser.ParseFloatField());
        // The field that overflowed was still consumed, so x comes next.
        Assert.Equal(('x', false), (FileParser.ParseCharField(), FileParser.eof));
        FileParser.SkipToNextLine();
        Assert.True(FileParser.eof);
    }

    [Fact]
    public void The_old_table_unquotes_falls_back_to_English_and_fills_in_order()
    {
        using var game = HeadlessGame.Start();
        DebugManager.bypassStringbBuilder = false;
        B.instance.stringTable = "head\tx\r4_d\t\"[x] of [y]\"\t\t[y], [x]\rskipped\t\tx";

        S2.LoadStringTable();

        S2.languageIndex = 1;
        // Index 1 has an empty cell and falls back to English. [x] is filled first, giving "[y] of
        // [y]", and then both become b.
        Assert.Equal("b of b", S2.sD((ID)4, "[y]", "b"));
        S2.languageIndex = 2;
        Assert.Equal("[x], a", S2.sD((ID)4, "a", "[x]"));
        Assert.Equal(["", "4_n", "skipped"], [S2.sD((ID)4, 2), S2.sN((ID)4), S2.s("skipped")]);
    }
}
