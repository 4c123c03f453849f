/*
 * Checks what mods do to spells and to the wizard once an effect is in force. Simple modifiers are
 * applied directly to a set of tags, while triggers and sigils go through Build, which constructs
 * the whole effect from its description. Effects change shared spells and bonuses, so tests that
 * look at those destroy what they built and check that nothing is left behind.
 */
using LumarOrrivane.Build.Mods;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Casting.Triggers;
using LumarOrrivane.State;
using LumarOrrivane.Tests.Build.Gear;

namespace LumarOrrivane.Tests.Build.Mods;

public sealed class SpellModTests : GearFixture
{
    /// <summary>
    /// Amounts are totals for the level and not steps: Echo at level 2 gives 10. Some kinds change
    /// two fields and have a row for each, such as Delayed with its delay and its damage.
    /// </summary>
    [Theory]
    [InlineData(ID.ModAmplify, 5, nameof(SpellTagsNew.level), 5)]
    [InlineData(ID.ModBehemoth, 2, nameof(SpellTagsNew.damage), 0.4)]
    [InlineData(ID.ModBehemoth, 2, nameof(SpellTagsNew.size), 0.2)]
    [InlineData(ID.ModQuick, 5, nameof(SpellTagsNew.speed), 0.5)]
    [InlineData(ID.ModProlonged, 3, nameof(SpellTagsNew.lifetime), 6)]
    [InlineData(ID.ModAugment, 4, nameof(SpellTagsNew.augment), 4)]
    [InlineData(ID.ModEcho, 2, nameof(SpellTagsNew.echoRank), 10)]
    [InlineData(ID.ModDelayed, 3, nameof(SpellTagsNew.delay), 300)]
    [InlineData(ID.ModDelayed, 3, nameof(SpellTagsNew.damage), 0.75)]
    [InlineData(ID.ModWeak, 3, nameof(SpellTagsNew.damage), -0.25)]
    [InlineData(ID.ModSlow, 2, nameof(SpellTagsNew.speed), -0.25)]
    [InlineData(ID.ModTiny, 1, nameof(SpellTagsNew.size), -0.25)]
    [InlineData(ID.ModFinal, 1, nameof(SpellTagsNew.chainPreventer), 1)]
    [InlineData(ID.ModVampiric, 1, nameof(SpellTagsNew.vampiric), 1)]
    [InlineData(ID.ModAlchemic, 1, nameof(SpellTagsNew.alchemic), 1)]
    [InlineData(ID.ModNitric, 1, nameof(SpellTagsNew.nitric), 1)]
    [InlineData(ID.ModDevouring, 1, nameof(SpellTagsNew.devouring), 1)]
    public void A_modifier_adds_up_with_itself_and_takes_back_exactly_what_it_gave(
        ID kind,
        int level,
        string field,
        double amount
    )
    {
        var (mod, tags) = (game.J.modDB.modDefs[kind], new SpellTagsNew());

        // Applied twice so that a modifier which sets a value in place of adding to it is caught:
        // Behemoth at level 2 must reach 0.8 damage, not 0.4.
        mod.Apply(tags, level);
        mod.Apply(tags, level);
        Assert.Equal(2 * amount, Read(tags, field), 1e-9);

        mod.UnApply(tags, level);
        mod.UnApply(tags, level);
        // Goes over all public fields and not just the one in the row, so a side effect that is
        // not undone fails as well.
        foreach (var other in typeof(SpellTagsNew).GetFields())
            Assert.Equal(0, Read(tags, other.Name), 1e-9);
    }

    /// <summary>
    /// A chance above 1 is kept as it is and not cut off: 1.25 for Multicast at level 5 is one sure
    /// cast and a 25% chance of another. Aftershock gains 0.5 a level.
    /// </summary>
    [Theory]
    [InlineData(ID.ModAftershock, 1, TriggerType.OnCast, 0.5f, CastLocation.spellOrigin)]
    [InlineData(ID.ModAftershock, 2, TriggerType.OnCast, 1f, CastLocation.spellOrigin)]
    [InlineData(ID.ModAftershock, 3, TriggerType.OnCast, 1.5f, CastLocation.spellOrigin)]
    [InlineData(ID.ModMulticast, 5, TriggerType.MultiCast, 1.25f, CastLocation.spellOriginNearby)]
    [InlineData(ID.ModVengeanceCast, 3, TriggerType.OnTakeDamage, 0.75f, CastLocation.wizard)]
    [InlineData(ID.ModDashCast, 1, TriggerType.OnDash, 1f, CastLocation.wizard)]
    [InlineData(ID.ModDestroyCast, 1, TriggerType.OnTerrainDestroy, 1f, CastLocation.wizard)]
    [InlineData(ID.ModFlaskCast, 1, TriggerType.OnFlask, 1f, CastLocation.wizard)]
    public void A_trigger_kind_says_when_how_likely_and_from_where_the_bonus_spell_is_cast(
        ID kind,
        int level,
        TriggerType type,
        float chance,
        CastLocation from
    )
    {
        var trigger = Build(Triggered(Mod(kind, level))).triggeredFeature!;

        Assert.Equal((type, from), (trigger.triggerType, BonusCast(trigger).castLocation));
        Assert.Equal(chance, trigger.triggerChance, 1e-6);
        Assert.Equal(kind, trigger.triggerID);
    }

    [Fact]
    public void The_bonus_cast_starts_at_level_one_and_carries_the_other_mods_until_the_effect_goes()
    {
        var multicast = Build(Triggered(Mod(ID.ModMulticast, 2), Mod(ID.ModBehemoth, 2)));
        var aftershock = Build(Triggered(Mod(ID.ModAftershock, 1)));

        var cast = BonusCast(multicast.triggeredFeature!);
        Assert.Same(Spell(1), cast.spell);
        Assert.Equal((1, 0.2), (cast.tags.level, cast.tags.size));
        // Multicast takes 0.3 damage from the bonus cast and Behemoth at level 2 gives back 0.4,
        // leaving 0.1.
        Assert.Equal(-0.3 + 0.4, cast.tags.damage, 1e-9);
        Assert.Equal(500, BonusCast(aftershock.triggeredFeature!).tags.delay);
        // The trigger listens on the spell that sets it off, not on the one it casts.
        Assert.Contains(multicast.triggeredFeature, Spell(0).onCastWatchers);

        // Both effects must go before the last check, since either one would leave its watcher in
        // place.
        multicast.Destroy();
        aftershock.Destroy();
        AssertNothingApplied();
    }

    [Fact]
    public void Havoc_renew_and_turret_follow_the_tuning_of_the_spell_they_watch()
    {
        var watched = Spell(0);

        var havoc = Build(Triggered(Mod(ID.ModHavoc, 2))).triggeredFeature!;
        var renew = Build(Triggered(Mod(ID.ModRenew, 4))).triggeredFeature!;
        var turret = Build(Triggered(Mod(ID.ModTurret, 4))).triggeredFeature!;

        // The spell's factor divides the chance, so a havoc factor of 2 would make 0.2 into 0.1.
        // For the turret the chance stays at 1 and the factor stretches the cooldown.
        Assert.Equal(0.2 / watched.havocFactor, havoc.triggerChance, 1e-6);
        Assert.Equal(1 / watched.renewFactor, renew.triggerChance, 1e-6);
        Assert.Equal((TriggerType.DuringSpell, 1f), (turret.triggerType, turret.triggerChance));
        Assert.Equal(0.7 * watched.turretFactor, turret.triggerCooldown, 1e-6);
    }

    [Fact]
    public void The_combat_sigil_marks_a_spell_or_helps_the_wizard_and_its_undoing_gives_all_back()
    {
        var (bonuses, run, marked) = (game.J.bonusManager, game.J.miscValues, Spell(1));
        // Taken before any sigil is built, because these values need not start at zero and the
        // undoing is measured against them.
        var (dash, speed, flasks) = (bonuses.dashCooldownFactor, bonuses.movementSpeed, run.extraFlaskCharge);
        var othersMarks = (Spell(0).markCooldownMultiplier, Spell(2).markCooldownMultiplier);

        var lesser = Build(Constant(marked.id, ID.CastTypeDirect, Mod(ID.ModCombatSigil, 2)));
        Assert.Equal((1, 2.0), (marked.directCasts.level, marked.markCooldownMultiplier));
        // Removed before the next one is built, or the levels and multipliers of both would mix.
        lesser.Destroy();
        var greater = Build(Constant(marked.id, ID.CastTypeDirect, Mod(ID.ModCombatSigil, 3)));
        // From level 2 to level 3 the sigil's bonus goes from one spell level to two, and the
        // price from double to triple cooldown.
        Assert.Equal((2, 3.0), (marked.directCasts.level, marked.markCooldownMultiplier));
        Assert.Equal(othersMarks, (Spell(0).markCooldownMultiplier, Spell(2).markCooldownMultiplier));
        greater.Destroy();
        Assert.Equal(0, marked.directCasts.level);

        // Levels 4 to 7 help the wizard and need no spell. They are built into an array once, so
        // the very same effects can be destroyed later.
        GameEffect[] global = [.. Enumerable.Range(4, 4).Select(level => Build(Sigil(level)))];
        // The dash bonus multiplies by 0.9 while the others add, so its undoing has to divide and
        // may leave a rounding error.
        Assert.Equal(dash * 0.9, bonuses.dashCooldownFactor, 1e-9);
        Assert.Equal(0.1, bonuses.globalAllCasts.damage, 1e-9);
        Assert.Equal(speed + 0.1, bonuses.movementSpeed, 1e-9);
        Assert.Equal(flasks + 1, run.extraFlaskCharge);

        foreach (var effect in global)
            effect.Destroy();
        Assert.Equal(dash, bonuses.dashCooldownFactor, 1e-9);
        Assert.Equal(speed, bonuses.movementSpeed, 1e-9);
        Assert.Equal(flasks, run.extraFlaskCharge);
        AssertNothingApplied();

        GameEffectDesc Sigil(int level) => new() { mods = [Mod(ID.ModCombatSigil, level)] };
    }

    /// <summary>
    /// Constructing the effect also puts it into force; there is no separate step to apply it, and
    /// Destroy takes it back.
    /// </summary>
    private GameEffect Build(GameEffectDesc effect) => effect.ConstructGameEffect(game.J);

    private static CastProperties BonusCast(TriggeredFeature trigger) => trigger.resultingCastProperties.first;

    /// <summary>
    /// Finds the field by name and turns its number into a double, so whole and fractional fields
    /// share one comparison. A name that doesn't exist fails with a null reference.
    /// </summary>
    private static double Read(SpellTagsNew tags, string field) =>
        Convert.ToDouble(typeof(SpellTagsNew).GetField(field)!.GetValue(tags));
}
