/*
 * Checks what happens when a spell object meets mobs: which ones it touches, how much damage
 * lands, which slot gets the credit, and how targets are chosen for aiming. The tests place mobs
 * at exact spots around a cast, then either call the hit and targeting code directly or let Frames
 * advance it. Trinket counts and the dummies' fragile flag are set by hand, so the expected
 * numbers follow from the test's own setup.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Casting.Triggers;
using LumarOrrivane.Core;
using LumarOrrivane.Enemies;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Casting;

public sealed class HitTests : CastingFixture
{
    [Fact]
    public void A_spell_reaches_as_far_as_the_squared_radii_sum_to_and_passes_over_the_dead()
    {
        var so = Cast(first);
        so.Place(0, 0, 1);
        var touched = new List<Mob>();
        for (int i = 0; i < 7; i++)
        {
            AddMob(0, 0.51f);
            AddMob(0, 0).dead = true;
            touched.Add(AddMob(0.49f, 0));
        }

        // One call takes a single mob, the first one within reach. The two frames that follow pick
        // up the other six in the order they were added, while the mobs at 0.51 and the dead ones
        // stay out.
        J.spellLogic.CheckHit(so);
        Assert.Equal([touched[0]], so.hitMobs);

        Frames(2);
        Assert.Equal(touched, so.hitMobs);
        Assert.Equal(7, so.numMobsHit);
    }

    [Fact]
    public void Recent_hits_add_to_the_damage_for_about_a_second()
    {
        var (so, mob) = (Cast(first), AddMob(50, 50));
        Trinkets.TraitBigSpells_CumulativeCrush.count = 2;
        first.damageFactor = 3;
        J.spellLogic.DealHitDamage(mob, so, 0);
        for (int i = 0; i < 13; i++)
            J.spellLogic.DealHitDamage(mob, so, 10);
        // 10 × 3 is 30, and 33.6 is 12 percent more, matching the 12 counted hits before the last.
        // The opening hit for 0 is not counted, so 14 calls leave 13 recent hits.
        Assert.Equal(33.6, dummies.lastDamage, 6);

        Frames(55);
        Assert.Equal(13, J.spellLogic.RecentHits);
        Frames(25);
        Assert.Equal(0, J.spellLogic.RecentHits);
    }

    [Fact]
    public void A_kill_carries_the_casts_effects_and_lengthens_the_slots_next_cast()
    {
        second.allCasts.vampiric = 2;
        Trinkets.TraitSlowMovement_LethalSummons.count = 2;
        dummies.fragile = true;
        var so = Cast(second);
        var mobs = Enumerable.Range(0, 8).Select(_ => AddMob(so.x, so.y)).ToList();
        Frames(1);

        Assert.All(mobs, mob => Assert.Equal((2, second.spellCaster), (mob.vampiricStacks, mob.lastDealtDamageBy)));
        // Cast in this order on purpose: the first slot made no kills and gets 0, the second gets
        // its 12, and its next cast shows that the bonus was spent.
        int[] lifetimes =
        [
            .. new[] { first, second, second }.Select(spell => Cast(spell).castProperties.dynamicTags.lifetime),
        ];
        Assert.Equal([0, 12, 0], lifetimes);
    }

    [Fact]
    public void A_spell_pushed_off_the_hotbar_credits_no_slot_with_what_it_still_kills()
    {
        var newcomer = new Dart
        {
            j = J,
            id = ID.Torch,
            spriteStacks = first.spriteStacks,
        };
        // Takes over the slot that first was in, so a kill by first could wrongly be credited to
        // the newcomer.
        newcomer.SlotSpell(2);
        Trinkets.TraitSlowMovement_LethalSummons.count = 1;
        dummies.fragile = true;

        // As gear casts a spell of the wizard's that is not on the hotbar.
        new CastProperties(J) { spell = first }.DirectCast();
        var mob = AddMob(Live[^1].x, Live[^1].y);
        Frames(1);

        Assert.True(mob.dead);
        Assert.Null(mob.lastDealtDamageBy);
        Assert.Equal(0, Cast(newcomer).castProperties.dynamicTags.lifetime);
    }

    [Fact]
    public void Targets_are_ranked_by_distance_less_their_size()
    {
        // Distance less size gives 0.5 - 0.3 = 0.2 for small, 1 - 1.5 = -0.5 for large and 3 for
        // far. Large therefore ranks first although its centre is further off than small's.
        var (small, large, far) = (AddMob(0.5f, 0, 0.3f), AddMob(0, 1, 1.5f), AddMob(3, 0, 0));
        large.dead = true;

        Assert.Same(large, J.targeter.Nearest(0, 0));
        Assert.Same(small, J.targeter.NearestAlive(0, 0));
        Assert.Equal([large, small, far], J.targeter.NearestInRange(0, 0, 5, 3));
        // Not ranked but in the order added; far lies at exactly 3 and is left out.
        Assert.Equal([small, large], J.targeter.AllInRange(0, 0, 3));
    }

    [Fact]
    public void Auto_aim_prefers_a_mob_in_range_then_any_mob_then_a_spot_close_by()
    {
        var cast = new CastProperties(J);
        first.range = 3;
        first.DoAutoAim(cast);
        Assert.InRange(float.Hypot(SpellDef.aimX, SpellDef.aimY), 0.1f, 1.5f);

        var far = AddMob(9, 0);
        first.DoAutoAim(cast);
        Assert.Same(far, SpellDef.aimMob);

        AddMob(0, 2);
        // The mob at 9 is still there but out of range; repeating would expose a choice that
        // sometimes fell on it.
        for (int i = 0; i < 20; i++)
        {
            first.DoAutoAim(cast);
            Assert.Equal((90, 2), (MathF.Round(SpellDef.aimAngle), SpellDef.aimDist));
        }
    }

    [Fact]
    public void A_crowded_fight_allocates_nothing()
    {
        Link(first, TriggerType.OnHit, second);
        first.lifetime = second.lifetime = 0.1f;
        for (int i = 0; i < 250; i++)
            AddMob(J.wizardStatusManager.x + i, J.wizardStatusManager.y);

        // The first volleys fill the pools and grow the lists.
        for (int i = 0; i < 3; i++)
            Volley();
        Assert.Equal(0, Volley());
        // Four volleys of 2500 casts, each setting off one second spell, and every one of those
        // has been freed again.
        Assert.Equal(4 * 2500, second.freed);

        long Volley()
        {
            // Stepped before the first reading, so what a full game step allocates is not counted.
            game.Step();
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 2500; i++)
                Cast(first);
            Frames(12);
            J.targeter.SortMobs();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
