/*
 * Photographs the guide at three scroll positions, then the tome in two states of the save. The
 * first state has some trinkets and mobs recorded, and the second adds the wizards and a kill
 * count for the remaining mobs. For the longest details, Detail opens the tiles one after another
 * and reports their height, and the tallest is then opened for its picture.
 */
using LumarOrrivane.Meta.Tome;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Playtest.Shots.Scenes.Menus;

/// <summary>The guide from top to end, every category of a half-filled tome, and the longest details of a full one.</summary>
public sealed class TomeShots : ShotScene
{
    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        game.Click(S.s("guide"));
        game.Step(2);
        shoot("guide");
        foreach (var (name, position) in ((string, float)[])[("middle", 0.5f), ("end", 0)])
        {
            // Both the scroll view and the manager's target get the position, so that the view is
            // not drawn back to an older target. Here 0 is the end of the page.
            game.Run(() =>
                game.J.helpManager.targetPosition = game.B.helpPage.scrollView.NormalizedPosition = position
            );
            game.Step(2);
            shoot($"guide-{name}");
        }

        var j = game.J;
        var tome = j.tomeManager;
        // The counts run 1, 2, 0 and repeat, so every third trinket stays unacquired and the page
        // shows both kinds.
        foreach (var (index, trinket) in j.trinketDB.trinketDefsCanRoll.Values.Index())
            trinket.timesAcquired = (index + 1) % 3;
        foreach (var mob in j.mobDB.mobDefs.Values.Take(14))
            mob.totalKilled = 1234;
        game.OpenTab("TOME");
        foreach (var tile in tome.categoryItems)
        {
            game.Click(tile.Node);
            shoot($"tome-{tile.category}".ToLowerInvariant());
        }

        foreach (var wizard in j.wizardDB.wizards.Keys)
            j.miscValues.purchasedCoreNodes.AddExclusive(wizard);
        foreach (var mob in j.mobDB.mobDefs.Values)
            mob.totalKilled = 1234;
        foreach (var category in (ID[])[ID.Archetypes, ID.AllSpells, ID.Enemies])
        {
            // Single throws unless exactly one tile has the category.
            game.Run(() => tome.TappedItem(tome.categoryItems.Single(tile => tile.category == category)));
            var longest = tome.items.MaxBy(tile => Detail(game, tile))!;
            // Measuring leaves the last tile open, not the tallest, so the tallest has to be
            // tapped again.
            game.Run(() => tome.TappedItem(longest));
            game.Step(2);
            shoot($"tome-{category}-longest".ToLowerInvariant());
        }
    }

    /// <summary>
    /// Opens the tile as a side effect, because the height belongs to the shared info panel and can
    /// be read only after the tile's text is in it.
    /// </summary>
    private static float Detail(HeadlessGame game, TomeItemMB tile)
    {
        game.Run(() => game.J.tomeManager.TappedItem(tile));
        return game.B.tomeItemInfo.PreferredHeight;
    }
}
