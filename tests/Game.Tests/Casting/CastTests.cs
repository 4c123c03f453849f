/*
 * Follows a cast from its bonuses to its objects, echoes, chains and clean-up. Tests set bonuses
 * or trinket counts directly, wire spells together with Link, cast, and advance time with Frames.
 * They then compare the Dart counters with the live and delayed objects in spellManager. A link
 * has to exist before the cast that is to set it off.
 */
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Casting.Triggers;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.State.Settings;
using LumarOrrivane.Wizards.Effects;

namespace LumarOrrivane.Tests.Casting;

public sealed class CastTests : CastingFixture
{
    [Fact]
    public void Bonuses_from_every_source_shape_the_object()
    {
        J.bonusManager.globalAllCasts.size = 0.25;
        // The two sizes add up to 1 + 0.25 + 0.25 = 1.5, and the 9 meant for chain casts stays out
        // of this direct cast. The level of -5 ends at 1.
        J.bonusManager.globalChainCasts.size = 9;
        (first.allCasts.level, first.directCasts.size, first.directCasts.time) = (-5, 0.25, -2);
        Trinkets.TraitBigSpells_WeightyImpact.count = 2;

        var so = Cast(first);

        Assert.Equal((1, 1.5f, 0.5f), (so.castProperties.level, so.sizeBonus, so.speedFactor));
        Assert.Equal(0.45f, so.radius, 5);
        Assert.Equal(0.1f, so.timeFactor, 5);
        Assert.InRange(so.damage, 1.9, 2.1);
    }

    [Fact]
    public void A_delayed_cast_and_its_watchers_wait_together()
    {
        first.allCasts.delay = 500;
        Link(first, TriggerType.OnCast, second);
        var so = Cast(first);

        Frames(29);
        // The object exists from the start but is invisible and not yet live, and the linked spell
        // waits with it. The delay of 500 runs out between the 29th and the 31st frame.
        Assert.Equal((0, 0, 0f), (Live.Count, second.casts, so.spriteRenderer.Alpha));
        Frames(2);
        Assert.Equal((2, 1), (Live.Count, second.casts));
    }

    [Fact]
    public void An_effect_of_a_delayed_cast_plays_at_once_and_ends_as_its_strip_wraps()
    {
        first.allCasts.delay = 250;
        var so = Cast(first);
        var effect = OneShotVFX.SetupStandard(so, 1, 0);
        // The effect is live at once although the tags of its cast carry the delay.
        Assert.Equal((true, 250L), (Live.Contains(effect), so.castProperties.dynamicTags.delay));

        var strip = effect.currentSpriteStack;
        int steps = 0;
        // The cap ends the loop if the effect never goes away, and the range check then fails.
        for (; Live.Contains(effect) && steps < 1000; steps++)
            Frames(1);

        float seconds = strip.sprites.Length * strip.frameDuration;
        Assert.InRange(steps * GameLoop.StepSeconds, seconds - 0.02f, seconds + 0.02f);
    }

    [Fact]
    public void Echoes_come_a_second_apart_and_alone_get_the_bonus_for_delay()
    {
        first.allCasts.echoRank = 40;
        Trinkets.TraitDelayCast_AcceleratedDelay.count = 1;
        Cast(first);

        // Live objects come first and waiting ones after, so the list reads as the cast and its
        // two echoes. Only the echoes have a delay and so get the 1.25.
        var objects = Live.Concat(J.spellManager.delayedSpells).Select(so => (so.delay, so.speedFactor));
        Assert.Equal([(0f, 1f), (1f, 1.25f), (2f, 1.25f)], objects);
        Assert.Equal(3, J.miscValues.runDirectCasts.value);
    }

    [Fact]
    public void A_stacked_cast_fires_each_other_slot_once()
    {
        Trinkets.TraitSlowCast_StackedCasting.count = 1;
        Cast(second);
        // The slot that was cast is not fired again by the others, or its count would exceed 1.
        Assert.Equal((1, 1, 1), (first.casts, second.casts, third.casts));
    }

    [Fact]
    public void A_held_key_casts_whenever_the_slot_is_ready_and_a_refused_cast_still_spends_it()
    {
        var slot = first.spellCaster!;
        OptionsManager.spellObjectLimit = 2;
        J.inputController.aimAngle = 40;
        // Only the slot is updated, not the spell manager, so the objects stay and the limit of 2
        // stays reached.
        for (int frame = 0; frame < 250; frame++)
        {
            slot.keyPressed = true;
            slot.Update();
        }

        Assert.Equal((2, 40), (first.casts, J.inputController.aimAngle));
        // The timer is this high only because a cast refused by the limit has started the cooldown
        // again.
        Assert.InRange(slot.cooldownTimer, 1.8f, 1.9f);
    }

    [Fact]
    public void A_chain_never_returns_to_one_of_its_spells()
    {
        Link(first, TriggerType.OnCast, second);
        Link(second, TriggerType.OnCast, third);
        // Closes the ring, so the cast would go round without end if the history did not stop it.
        Link(third, TriggerType.OnCast, first);
        Cast(first);

        Assert.Equal((1, 1, 1), (first.casts, second.casts, third.casts));
        Assert.Equal([first, second, third], Live[^1].castProperties.chainCastHistory);
    }

    [Fact]
    public void A_chance_above_one_triggers_again_half_a_second_later()
    {
        var feature = Link(first, TriggerType.MultiCast, second, chance: 2);
        Cast(first);

        Assert.Equal(2, second.casts);
        // A chance of 2 means two casts: one at once and one held back for half a second.
        Assert.Equal(0.5f, Assert.Single(J.spellManager.delayedSpells).delay);
        // The delay must not be written into the feature's own template, where later triggers
        // would pick it up.
        Assert.Equal(0, feature.resultingCastProperties.first.tags.delay);
    }

    [Fact]
    public void A_chain_starts_at_the_mob_that_was_hit_and_inherits_the_size_of_what_hit_it()
    {
        Link(first, TriggerType.OnHit, second, from: CastLocation.mobPosition);
        Trinkets.TraitBigSpells_InheritedMagnitude.count = 1;
        first.allCasts.size = 1;
        Cast(first).Place(5, 5, 1);
        // The mob stands off the spell's centre but within reach, so x tells whether the chain
        // began at the mob, 5.25, or at the spell, 5.
        AddMob(5.25f, 5);
        Frames(1);

        // The size bonus of 1 is passed on by half, 1 + 0.5 = 1.5. The timer of 0 shows that the
        // new object has not aged in the frame that made it.
        Assert.Equal((5.25f, 1.5f, 0f), (Live[1].x, Live[1].sizeBonus, Live[1].lifetimeTimer));
    }

    [Fact]
    public void A_preventer_stops_chains_but_not_a_triggered_cast_of_a_spell_without_a_slot()
    {
        J.bonusManager.globalAllCasts.chainPreventer = 1;
        // Without a slot the spell can still be cast by the flask trigger, which takes the direct
        // path that the preventer does not block.
        third.spellCaster = null;
        Link(first, TriggerType.OnCast, second);
        var onFlask = Link(first, TriggerType.OnFlask, third);

        Cast(first);
        onFlask.DirectCastTrigger();

        Assert.Equal((0, 1), (second.casts, third.casts));
    }

    [Fact]
    public void Only_an_object_that_can_chain_is_heard_to_expire()
    {
        Link(first, TriggerType.OnSpellExpire, second);
        var (main, copy, fallen) = (Cast(first), Cast(first), Cast(first));
        main.done = copy.done = true;
        copy.canChainCast = false;
        fallen.z = -10;
        Frames(1);

        // All three are freed but only one chain follows: one object may not chain, and the other
        // went by falling and not by expiring. The live object is the chained one.
        Assert.Equal((3, 1, 1), (first.freed, second.casts, Live.Count));
    }

    [Fact]
    public void Nothing_that_waits_leaks_into_the_next_run()
    {
        first.allCasts.echoRank = 20;
        Link(first, TriggerType.OnCast, second);
        J.spellManager.sentinels.Add(Cast(first));

        J.spellManager.FreeMemory();
        // Echoes come a second apart, so 70 frames would bring out a forgotten one, and its link
        // would raise the count above 1.
        Frames(70);

        Assert.Equal((0, 0, 1), (Live.Count, J.spellManager.sentinels.Count, second.casts));
    }
}
