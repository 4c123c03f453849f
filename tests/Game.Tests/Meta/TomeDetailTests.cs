/*
 * Walks the whole tome on a phone in French and checks that no entry's text overruns its box. It
 * first marks everything as bought, found or slain so that the full details show, then taps
 * through the categories and their tiles, gathering the titles that fail.
 */
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Playtest.Headless;

namespace LumarOrrivane.Tests.Meta;

public sealed class TomeDetailTests
{
    // French has the longest texts, and the phone the shortest box.
    [Fact]
    public void Every_detail_of_a_full_tome_fits_a_phone_with_its_values_beside_their_labels()
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { Phone = true, Language = SystemLanguage.French });
        var j = game.J;
        foreach (var wizard in j.wizardDB.wizards.Keys)
            j.miscValues.purchasedCoreNodes.AddExclusive(wizard);
        foreach (var trinket in j.trinketDB.trinketDefsCanRoll.Values)
            trinket.timesAcquired = 1;
        foreach (var mob in j.mobDB.mobDefs.Values)
            mob.totalKilled = 1000;
        game.OpenTab("TOME");
        var (tome, text, values) = (j.tomeManager, game.B.tomeItemInfo, game.B.tomeItemInfo2);

        var overflowing = new List<string>();
        foreach (var category in tome.categoryItems)
        {
            game.Run(() => tome.TappedItem(category));
            // A category without tiles is tapped itself, so its own text is measured too. The copy
            // keeps the loop valid if a tap rebuilds the list.
            foreach (var tile in tome.items.DefaultIfEmpty(category).ToList())
            {
                game.Run(() => tome.TappedItem(tile));
                bool fits = text.TextBounds.Size.Y <= text.Rect.Height;
                // Labels and values are separate texts, so their lines match up only at the same
                // fitted size.
                bool aligned = values.Text == "" || values.FittedSize == text.FittedSize;
                if (!fits || !aligned)
                    overflowing.Add(game.B.tomeItemTitle.Text);
            }
        }

        Assert.Empty(overflowing);
    }
}
