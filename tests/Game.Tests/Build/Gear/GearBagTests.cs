/*
 * Checks what the gear bag keeps, scraps and swaps, and that effects of worn gear are fully
 * undone. Gear comes from the fixture's Receive or Drop, is changed through its own methods, and
 * is cleared with Bag.Reset before AssertNothingApplied looks for leftovers.
 */
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Casting.Triggers;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Build.Gear;

public sealed class GearBagTests : GearFixture
{
    [Theory]
    [InlineData(4, 6)]
    [InlineData(5, 6)]
    [InlineData(9, 0)]
    public void A_seventh_item_scraps_the_weakest_for_gold(int level, int scrapped)
    {
        List<GearInfo> hats = [.. Enumerable.Range(0, 6).Select(_ => Receive(GearSlot.Hat, 5))];
        double gold = game.J.miscValues.gold;
        // The earlier hats may have lit the indicator, so it is cleared to show the seventh one's
        // effect alone.
        game.B.equipIndicatorTransform.Active = false;

        hats.Add(Receive(GearSlot.Hat, level));

        // The lowest level goes. On a tie at 5 the newcomer loses, while a level 9 arrival pushes
        // out the first of the equal hats.
        Assert.Equal(hats.Where((_, index) => index != scrapped), Bag.allGear);
        Assert.Equal(scrapped != 6, game.B.equipIndicatorTransform.Active);
        // The gold is checked after a wait, as it need not arrive at once; a level 5 hat pays 25.
        game.Wait(1.5f);
        Assert.Equal(gold + 5 * hats[scrapped].level, game.J.miscValues.gold);
    }

    [Fact]
    public void A_full_bag_refuses_the_worn_item_but_swaps_with_it_and_scrapping_all_spares_it()
    {
        var worn = Receive(GearSlot.Hat);
        worn.Equip();
        var spares = Enumerable.Range(0, 6).Select(_ => Receive(GearSlot.Hat)).ToList();

        // Six spares fill the bag, so taking the hat off without forceAllow leaves it worn.
        worn.Unequip(-1, save: true, refresh: true, forceAllow: false);
        Assert.True(worn.equipped);

        spares[2].Equip();
        Assert.Equal([spares[2]], Bag.equippedGear);
        Bag.ScrapAll();
        Assert.Equal([spares[2]], Bag.allGear);
    }

    [Fact]
    public void Wearing_rerolling_and_removing_gear_in_any_order_leaves_nothing_behind()
    {
        // Random picks often repeat a state, such as equipping worn gear, which must not apply an
        // effect twice.
        for (int turn = 0; turn < 600; turn++)
        {
            Drop(turn % 32).Receive(forceAllow: false, newIndicator: false);
            Bag.allGear.random.Equip();
            Bag.allGear.random.Reroll(turn % 2 * 3);
            Bag.allGear.random.Unequip(-1, save: true, refresh: false, forceAllow: false);
        }
        Bag.Reset();
        AssertNothingApplied();
    }

    [Fact]
    public void An_effect_undoes_what_it_applied_once_even_if_enchanted_or_taken_by_the_boss()
    {
        var wand = Receive(GearSlot.Wand);
        wand.Equip();

        // The description changes while its effect is applied, so the old effect must undo what it
        // added then, not what the description says now.
        wand.gameEffectDesc.mods[0] = Mod(ID.ModQuick, 3);
        wand.gameEffectDesc.mods.Add(Mod(ID.ModBehemoth, 2));
        wand.RegenerateGameEffect(refreshBonusSummary: true, rememberIndicator: true);
        Assert.Equal(1.0, game.J.bonusManager.globalAllCasts.damage, 1e-9);

        // Reset meets an effect that is already destroyed; subtracting it again would leave
        // negative bonuses.
        wand.gameEffect!.Destroy();
        Bag.Reset();
        AssertNothingApplied();
    }

    [Fact]
    public void A_replacing_spell_inherits_each_trigger_once()
    {
        var wand = Receive(GearSlot.Wand, effect: Triggered(Mod(ID.ModAftershock, 3), Mod(ID.ModBehemoth, 2)));
        wand.Equip();
        var old = Spell(0);
        var fresh = game.J.itemDB.spellDefs.Values.First(spell => !game.J.miscValues.equippedSpells.Contains(spell));

        Bag.ReplaceSpell(old, fresh);

        var trigger = Assert.IsType<TriggeredFeature>(Assert.Single(fresh.onCastWatchers));
        var bonus = trigger.resultingCastProperties.first;
        Assert.Equal(
            (1.5f, Spell(1), 500, 0.4),
            (trigger.triggerChance, bonus.spell, bonus.tags.delay, bonus.tags.damage)
        );
        // The old spell is no longer equipped, so AssertNothingApplied would not look at it.
        Assert.Empty(old.onCastWatchers);
        Bag.Reset();
        AssertNothingApplied();
    }
}
