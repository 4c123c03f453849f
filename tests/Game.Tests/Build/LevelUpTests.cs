/*
 * Checks how souls turn into levels and levels into offers of trinkets or flasks. Each test gets
 * its own headless game, already sparring, because xUnit builds the class anew for each test.
 * Changes go in through game.Run, after which the offers are read from the option windows and a
 * card is picked.
 */
using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;
using LumarOrrivane.Wizards.Flasks;

namespace LumarOrrivane.Tests.Build;

public sealed class LevelUpTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start();

    public LevelUpTests() => game.StartSparring();

    private J J => game.J;
    /// <summary>
    /// Built from the open windows at each use, so an offer needed after a later change has to be
    /// kept in a local first.
    /// </summary>
    private JCoreBase[] Offers => [.. J.optionChoiceManager.optionWindows.Select(card => card.owner)];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Level 1 costs 80: 79 souls buy nothing, while 500 buy one level and leave 420, even though
    /// that is still plenty. Level 99 keeps its souls and does not rise.
    /// </summary>
    [Theory]
    [InlineData(1, 79, 1, 79)]
    [InlineData(1, 500, 2, 420)]
    [InlineData(19, 8110, 20, 0)]
    [InlineData(20, 17209, 20, 17209)]
    [InlineData(60, 17210, 61, 0)]
    [InlineData(99, 50000, 99, 50000)]
    public void A_change_of_souls_buys_one_level_at_most(int level, float souls, int levelAfter, float soulsAfter)
    {
        // The level is assigned before the souls, so the change of souls is judged at the level of
        // this row.
        game.Run(() => (J.levelManager.level, J.miscValues.souls) = (level, souls));

        Assert.Equal((levelAfter, soulsAfter), (J.levelManager.level, J.miscValues.souls));
        // Three cards for a level gained, none otherwise.
        Assert.Equal(3 * (levelAfter - level), Offers.Length);
    }

    [Fact]
    public void A_pick_gives_what_its_card_shows_though_the_level_rose_meanwhile()
    {
        game.Run(() => J.miscValues.souls += 80);
        var trinket = ((Trinket)Offers[0]).def;
        // A second level arrives while the first choice is still open; the card must keep the
        // trinket noted above.
        game.Run(() => J.miscValues.souls += 160);
        game.PickCard(0);
        Assert.Equal([trinket.id], J.miscValues.trinketsSave);

        game.StepUntil(() => Offers.Length > 0);
        // Except drops duplicates as well as the current flask, so a count of 3 means three
        // different new flasks.
        Assert.Equal(3, Offers.OfType<Flask>().Except([J.miscValues.currentFlask]).Count());
        var flask = Offers[2];
        game.Run(() => J.miscValues.souls += 285);
        game.PickCard(2);
        Assert.Same(flask, J.miscValues.currentFlask);

        game.Wait(1.3f);
        // Three levels were gained and two cards picked, which leaves one reward owed.
        Assert.Equal((6f, 1), (J.miscValues.lumar, J.miscValues.levelUpRewardsNeeded.value));
    }

    [Fact]
    public void Offers_follow_the_seed_and_outlast_an_exhausted_archetype()
    {
        var vase = J.trinketDB.TraitFlasks_OrbRecovery;
        // The archetype holds two trinkets and the vase is then gained, so a single one is left to
        // offer.
        J.runManager.archetypeTrinketList.Clear();
        J.runManager.archetypeTrinketList.Add(vase.id, ID.TraitDash_CoolGlide);
        game.Run(() => vase.FirstGain());

        TrinketDef[][] Draw()
        {
            // Both draws start from seed 7, otherwise the second would carry on from the first.
            Rand.ResetAllStreams(7);
            return [.. Enumerable.Range(0, 400).Select(_ => J.trinketDB.RandomClassWeightedTraits(3).ToArray())];
        }
        var batches = Draw();

        Assert.Equal(batches, Draw());
        // Three different trinkets remain without the vase, so batches are filled from beyond the
        // archetype.
        Assert.All(batches, batch => Assert.Equal(3, batch.Except([vase]).Count()));
        // About three in four of the 400 batches should lead with the archetype's trinket: 300,
        // give or take 30.
        Assert.InRange(batches.Count(batch => batch[0].id == ID.TraitDash_CoolGlide), 270, 330);
    }
}
