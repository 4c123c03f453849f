/*
 * Checks how the tome moves its selection, reveals entries as they are unlocked and opens tooltips
 * from links. Each test gets its own headless game, reaches a category through Open, and reads the
 * shown texts from game.B. Progress is written straight to the definitions, and the tab is then
 * opened again so that the page reflects it.
 */
using System.Numerics;
using LumarOrrivane.Enemies;
using LumarOrrivane.Meta.Tome;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Meta;

public sealed class TomeTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start();

    private TomeManager Tome => game.J.tomeManager;

    public void Dispose() => game.Dispose();

    // The fifteen fates stand in rows of 6, 6 and 3.
    [Theory]
    [InlineData(0, -1, 0, 5)]
    [InlineData(5, 1, 0, 0)]
    [InlineData(2, 0, 1, 2)]
    [InlineData(10, 0, -1, 10)]
    [InlineData(14, 1, 0, 9)]
    [InlineData(12, -1, 0, 11)]
    public void The_selection_wraps_in_its_row_and_stays_on_the_grid(int from, int dx, int dy, int to)
    {
        Open(ID.AchieveFulfillAllFates);
        game.Click(Tome.items[from].Node);

        // A positive dy moves up, so 2 stays in the top row and 10 stays because the last row has
        // no fifth place. Stepping left from 12 wraps to the sixth column, which the last row
        // lacks, so it lands one row up on 11; likewise 14 steps right to 9.
        game.Run(() => Tome.AttemptMoveFocus(dx, dy));

        Assert.Same(Tome.items[to].item, Tome.SelectedEntry);
    }

    [Fact]
    public void An_enemy_shows_what_is_left_to_slay_and_then_its_figures()
    {
        Open(ID.Enemies);
        var mob = (MobDef)Tome.SelectedEntry!;

        mob.totalKilled = 37;
        // The text is made when the tab opens, so the new count needs a reopening to show: 100 -
        // 37 leaves 63.
        game.OpenTab("TOME");
        Assert.Equal("<i>Defeat 100 to unlock (63 to go).</i>", game.B.tomeItemInfo.Text);

        mob.totalKilled = 100;
        game.OpenTab("TOME");
        Assert.StartsWith("1/", game.B.tomeTotals.Text);
        // Equal heights mean the labels and their figures have the same run of lines.
        Assert.Equal(game.B.tomeItemInfo.PreferredHeight, game.B.tomeItemInfo2.PreferredHeight);
    }

    [Fact]
    public void The_pugilists_page_tells_of_its_long_range_punches()
    {
        // The first opening fills the tiles that Pugilist searches; the second redraws them with
        // the mob unlocked.
        Open(ID.Enemies);
        Pugilist().totalKilled = 100;
        Open(ID.Enemies);

        game.Click(Tome.items.First(tile => tile.item == Pugilist()).Node);

        Assert.Contains("Their long-range punches smash terrain", game.B.tomeItemInfo.Text);

        MobDef Pugilist() =>
            Tome.items.Select(tile => tile.item).OfType<MobDef>().First(mob => mob.myName == "Demonic Pugilist");
    }

    [Fact]
    public void A_trinket_link_opens_a_tooltip_while_hovered()
    {
        foreach (var kind in game.J.trinketDB.trinketDefsCanRoll.Values)
            kind.timesAcquired = 1;
        Open(ID.Archetypes);
        game.Click(Tome.items.First(tile => tile.item!.Unlocked()).Node);
        var text = game.B.tomeItemInfo;
        var column = Enumerable.Range(0, 200).Select(i => new Vector2(text.Rect.ScreenArea.Min.X + 40, i * 4));

        game.MoveMouse(column.First(point => text.LinkAt(point) is not null));
        game.Step(2);
        Assert.Single(game.J.hudManager.tooltipWindows);

        game.MoveMouse(Vector2.Zero);
        game.Step(2);
        Assert.Empty(game.J.hudManager.tooltipWindows);
    }

    private void Open(ID category)
    {
        game.OpenTab("TOME");
        game.Click(Tome.categoryItems.Single(tile => tile.category == category).Node);
    }
}
