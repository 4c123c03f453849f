/*
 * Drives a headless game through the shop and checks what buying, rerolling, travelling on and
 * resuming do to the offers and to the player's gold and dice. The test framework builds a new
 * instance per test, so the constructor starts a fresh run and Dispose ends it. State changes go
 * mostly through game.Run, while Offers and Purse read the live game afterwards. Restart stands
 * for closing and resuming, so assertions after it test what was saved.
 */
using LumarOrrivane.Build.Choices;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Run.Shop;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Run;

public sealed class ShopTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start();

    public ShopTests() => game.StartRun();

    /// <summary>
    /// Built anew on every access, so Offers[2] before and after a reroll can be different goods.
    /// The cast throws if a choice is not a ShopOption.
    /// </summary>
    private ShopOption[] Offers => [.. game.J.shopLocation.choices.Cast<ShopOption>()];
    private MiscValues Purse => game.J.miscValues;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_purchase_is_paid_once_ends_the_rerolls_and_stays_sold_after_a_resume()
    {
        game.EnterZone(ID.MapShop);
        game.Run(() => (Purse.gold, Purse.magicDice) = (1700, 2));
        game.Run(game.J.shopLocation.OpenShop);
        var first = Offers[2].id;
        game.Run(game.J.optionChoiceManager.AttemptReroll);
        Assert.NotEqual(first, Offers[2].id);

        game.PickCard(2);
        Assert.Equal(
            OptionChoiceWindow.WindowTransitionstate.selected,
            game.J.optionChoiceManager.optionWindows[2].state
        );
        // The offer is already sold, so this second pick must not charge again, and the reroll
        // after it must not take a die. The price is 800: 1700 becomes 900, where a double charge
        // would leave 100. Of the two dice, the earlier reroll took one.
        game.Run(() => game.J.shopLocation.OptionPicked(Offers[2]));
        game.Run(game.J.optionChoiceManager.AttemptReroll);

        Assert.Equal((900, 1f), (Purse.gold, Purse.magicDice));
        Assert.Equal(Offers[2].id, Assert.Single(Purse.currentTrinkets).def.id);
        game.Restart();
        Assert.Equal([1, 1, 0], Offers.Select(offer => offer.stock));
        Assert.False(game.J.shopLocation.CanReroll());
    }

    [Fact]
    public void A_shop_ticket_makes_the_shop_free_at_once_and_after_a_resume_and_is_spent_on_leaving()
    {
        game.EnterZone(ID.MapShop);
        game.Run(game.J.shopLocation.OpenShop);
        // The ticket is gained while the shop is open, so the cards already on show have to become
        // available without reopening.
        game.Run(() => game.J.trinketDB.TrinketFreeShop.FirstGain());
        Assert.All(game.J.optionChoiceManager.optionWindows, card => Assert.True(card.owner.Available()));

        game.Restart();
        Assert.Equal([0, 0, 0], Offers.Select(offer => offer.cost));

        game.EnterZone(ID.MapCombatZone);
        Assert.False(game.J.trinketDB.TrinketFreeShop.have);
    }

    [Fact]
    public void Travelling_on_shuts_the_shop_so_that_no_sale_counts_against_the_next_stop()
    {
        game.EnterZone(ID.MapShop);
        game.Run(game.J.shopLocation.OpenShop);
        // The map is opened over the open shop, so entering the next zone has to close the windows
        // and release their time controllers.
        game.Run(game.J.mapManager.OpenMap);

        game.EnterZone(ID.MapRest);

        Assert.False(game.J.optionChoiceManager.isOptionsOpen);
        Assert.Empty(game.J.hudManager.uiWindows);
        Assert.Empty(game.J.runManager.timeControllers);
    }

    [Fact]
    public void A_shop_resumed_after_a_reroll_deals_the_same_goods_and_draws_on_as_before()
    {
        game.EnterZone(ID.MapShop);
        game.Run(() => Purse.magicDice = 1);
        game.Run(game.J.shopLocation.OpenShop);
        game.Run(game.J.optionChoiceManager.AttemptReroll);
        var shown = Offers.Select(offer => (offer.Name, offer.cost, offer.DescText(true))).ToList();
        // The stream in use keeps its current state in Rand.seed, so that value is laid over its
        // entry in the copied table. The same is done to the live table before comparing.
        var streams = new Dictionary<Rand.Stream, ulong>(Rand.seeds) { [Rand.stream] = Rand.seed };

        // The make-up of a piece of gear is unseeded, and the desktop seeds those draws anew at each launch.
        game.Restart(seed: 2);

        Assert.Equal(shown, Offers.Select(offer => (offer.Name, offer.cost, offer.DescText(true))).ToList());
        Rand.seeds[Rand.stream] = Rand.seed;
        Assert.Equal(streams[Rand.Stream.events], Rand.seeds[Rand.Stream.events]);
        Assert.Equal(streams[Rand.Stream.level], Rand.seeds[Rand.Stream.level]);
    }

    [Fact]
    public void Prices_round_halves_to_even()
    {
        Purse.purchasedCoreNodes.Add(ID.CoreDiceShop);
        DifficultyConfiguration.shopPrices = 1.25f;
        var prices = new SortedSet<int>();
        // Prices are drawn at random, so many deals are made and the sorted set keeps one of each.
        for (int i = 0; i < 60; i++)
        {
            game.Run(() => game.J.shopLocation.CreateShopOptions(ID.Blank));
            prices.Add(Offers[0].cost);
        }

        // At 1.25, a base of 150 gives 187.5, which rounds to 188, and 250 gives 312.5, which
        // rounds to 312; rounding halves up would give 313.
        Assert.Equal([125, 188, 250, 312], prices);
    }
}
