/*
 * Checks how random gear gets its slot, rarity and budget, and how chosen mods become effects and
 * titles. Helpers such as Drop, Mod and Triggered come from GearFixture, along with the game that
 * the tests act on. The slot table and the random streams are state that drops use up, so a test
 * that compares sequences clears the table and sets the stream before its first drop.
 */
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Build.Mods;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Build.Gear;

public sealed class GearGenerationTests : GearFixture
{
    [Fact]
    public void Slots_follow_the_seed_and_twelve_drops_hold_every_slot()
    {
        // Starts both batches from the same point: slots left in the table would come out before
        // new ones, and the gear stream must be reseeded or the second batch would go on where the
        // first ended.
        GearSlot[] Twelve(int potential)
        {
            game.J.dropsManager.slotTypeTable.Clear();
            Rand.SetStream(Rand.Stream.level);
            Rand.ResetStream(Rand.Stream.gear, 7);
            return [.. Enumerable.Range(0, 12).Select(_ => Drop(potential).slot)];
        }

        // A full table holds the five slots once plus seven repeats, so twelve drops use up
        // exactly one table. Potentials 1 and 25 must give the same slots, since potential has no
        // say in that draw.
        Assert.Equal(5, Twelve(1).Distinct().Count());
        Assert.Equal(Twelve(1), Twelve(25));
    }

    [Fact]
    public void Slot_rarity_and_budget_take_the_gear_stream_in_turn_and_nothing_else_does()
    {
        foreach (var node in new[] { ID.CoreRareChance1, ID.CoreEpicChance1, ID.CoreEpicChance2, ID.CoreLegChance1 })
            game.J.miscValues.purchasedCoreNodes.Add(node);
        game.J.dropsManager.slotTypeTable.Clear();
        Rand.SetStream(Rand.Stream.gear);
        // Copies the state of the gear stream before any drop, so the expected items can be worked
        // out from the same numbers without moving the real stream.
        var draws = new ReplayedDraws(Rand.seed, Rand.inc);

        // Rare 20, Epic 20, Legendary 5 and Common the rest of 200, in that order.
        (int Below, Rarity Rarity)[] rarities =
        [
            (20, Rarity.Rare),
            (40, Rarity.Epic),
            (45, Rarity.Legendary),
            (200, Rarity.Common),
        ];
        List<GearSlot> table = [];
        var expected = new List<(GearSlot, Rarity)>();
        for (int item = 0; item < 30; item++)
        {
            // A refill happens at items 0, 12 and 24, before the draws for the item itself, so the
            // replay has to do it at the same moments.
            if (table.Count == 0)
            {
                List<GearSlot> slots = [GearSlot.Wand, GearSlot.Robe, GearSlot.Hat, GearSlot.Amulet, GearSlot.Catalyst];
                // Repeats go on the end of the list, so Next(5) still picks among the five slots
                // listed first.
                for (int extra = 0; extra < 7; extra++)
                    slots.Add(slots[draws.Next(5)]);
                while (slots.Count > 0)
                    table.Add(draws.Take(slots));
            }
            // Slots leave from the end of the table, so the last one shuffled in is the first to
            // drop.
            var slot = table[^1];
            table.RemoveAt(table.Count - 1);
            int weight = draws.Next(200);
            var rarity = rarities.First(row => weight < row.Below).Rarity;
            expected.Add((slot, rarity));
            // The value is not needed, but the draw is: without it each later slot and rarity
            // would be read one number too early.
            draws.Next(5); // the budget
        }

        // Potential runs from 0 to 29 here, so a draw count that depended on it would break the
        // match.
        Assert.Equal(
            expected,
            Enumerable.Range(0, 30).Select(turn => Drop(turn)).Select(gear => (gear.slot, gear.rarity))
        );
    }

    [Theory]
    [InlineData(8, Rarity.Common, 9)]
    [InlineData(8, Rarity.Epic, 11)]
    [InlineData(10, Rarity.Legendary, 14)]
    public void Items_reach_their_budget_and_never_pass_it(int potential, Rarity rarity, int budget)
    {
        // An equal maximum proves both halves of the rule: at least one of the 400 items reached
        // the budget and none went above it. Potential 8 gives 9 for Common and 11 for Epic.
        var levels = Enumerable
            .Range(0, 400)
            .Select(_ =>
                game.J.dropsManager.CreateGear(
                    potential,
                    rarity,
                    GearSlot.Wand,
                    useFullPotential: true,
                    setStream: true,
                    useMinPotential: false
                ).level
            );

        Assert.Equal(budget, levels.Max());
    }

    [Fact]
    public void Only_rarities_that_were_bought_drop()
    {
        game.J.miscValues.purchasedCoreNodes.Add(ID.CoreEpicChance2);

        // Order makes the comparison independent of which rarity dropped first. Common is expected
        // although no node was bought for it.
        var rarities = Enumerable.Range(0, 400).Select(_ => Drop(1).rarity).Distinct().Order();

        Assert.Equal([Rarity.Common, Rarity.Epic], rarities);
    }

    [Fact]
    public void The_first_mod_takes_all_the_budget_that_the_others_can_spare()
    {
        ModDef[] picks = [Mod(ID.ModQuick).modDef, Mod(ID.ModAugment).modDef];

        // With a budget of 5 the second pick stays at its default level while the first rises to
        // 4. A budget of 1.5 cannot hold both, and the answer is then null, not a shorter list.
        Assert.Equal([Mod(ID.ModQuick, 4), Mod(ID.ModAugment)], EffectComposer.TryComputeModCombination(picks, 5)!);
        Assert.Null(EffectComposer.TryComputeModCombination(picks, 1.5f));
    }

    [Fact]
    public void Titles_name_the_casts_and_the_mods_with_their_levels()
    {
        var (first, second) = (Spell(0).id.ColoredName(), Spell(1).id.ColoredName());
        var constant = Constant(ID.AllSpells, ID.CastTypeChain, Mod(ID.ModAmplify, 3), Mod(ID.ModCombatSigil, 7));
        var triggered = Triggered(Mod(ID.ModMulticast, 5), Mod(ID.ModBehemoth));

        // Level 3 shows as two pluses and level 7 as a number. The combat sigil mod appears under
        // the name Amplify too.
        Assert.Equal($"All Chain Casts {Inline.arrow} Amplify++, Amplify+7", constant.ShortDesc(game.J));
        Assert.Equal(
            $"<b>{first} {Inline.arrow} Multicast++++ ({second}: Behemoth)</b>\n<size=30>"
                + $"\nMulticast++++: After {first} casts: Chain Cast {second} nearby with -30% Damage."
                + " 25% chance to Chain Cast again after 0.5 seconds."
                + "\nBehemoth: +10% Size and +20% Damage"
                + "\nA cast chain can only contain each spell once.</size>",
            triggered.LongDesc(game.J, setSize: true)
        );
    }
}
