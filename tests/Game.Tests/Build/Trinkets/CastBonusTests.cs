/*
 * Measures what trinkets add to level, echo, damage, cooldown recovery and chaining, mostly by
 * giving copies through the fixture and reading the properties of the casts that follow. The
 * series tests give two copies and write one figure per cast into a string, so a row shows on
 * which casts a bonus falls. Other tests set up the condition a trinket needs, such as a kill, a
 * wound, height or lost health, before they read the result.
 */
using LumarOrrivane.Casting.Triggers;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Build.Trinkets;

/// <summary>What two copies of a trinket add to casts. Each row lists one figure for each cast of a series.</summary>
public sealed class CastBonusTests : TrinketFixture
{
    /// <summary>
    /// Holds an immediate repeat, a return to slot 0 after one other slot, and three different
    /// slots in a row, so that rules about repeats and changes give different rows. Without a bonus
    /// the levels would read 1 1 2 1 3 2.
    /// </summary>
    private static readonly int[] SlotOrder = [0, 0, 1, 0, 2, 1];

    /// <summary>
    /// Subtract the plain 1 1 2 1 3 2 to see a bonus. DirectCrescendo's 1 1 6 1 3 6 is 4 levels on
    /// each third cast. VariedCasting and DynamicShift part only at the fourth cast, where slot 0
    /// differs from the last slot but was used two casts before.
    /// </summary>
    [Theory]
    [InlineData(ID.TraitCadence_DirectCrescendo, "1 1 6 1 3 6")]
    [InlineData(ID.TraitCadence_VariedCasting, "3 1 4 3 5 4")]
    [InlineData(ID.TraitCadence_DynamicShift, "3 1 4 1 5 4")]
    [InlineData(ID.TraitDirectCast_QuickDraw, "3 3 4 3 5 4")]
    [InlineData(ID.TraitMonoSpell_SingularFocus, "3 3 1 3 1 1")]
    [InlineData(ID.TraitSlowCast_OrbIncentive, "5 1 2 1 3 2")]
    [InlineData(ID.TraitGoldFiend_GoldenBroom, "3 1 2 1 3 2")]
    [InlineData(ID.TraitChainCast_EfficientChain, "1 1 1 1 1 1")]
    public void Levels_of_direct_casts(ID kind, string levels)
    {
        // The starting sigils put the three slots at levels 1, 2 and 3.
        Give(kind, 2);
        // Lets bonuses that build up between casts charge first. The casts then follow one another
        // with no wait, so OrbIncentive shows 5 on the first and plain levels afterwards.
        game.Wait(2.1f);

        // string.Join runs through the lazy Select once and in order, so the casts really happen
        // one after another in SlotOrder.
        Assert.Equal(levels, string.Join(' ', SlotOrder.Select(slot => Cast(slot).level)));
    }

    /// <summary>
    /// DynamicShift's 4 0 4 0 4 4 falls on the same casts as its level bonus above, and
    /// RepetitiveMastery answers only the second cast, the one immediate repeat.
    /// </summary>
    [Theory]
    [InlineData(ID.TraitCadence_EchoRhythm, "0 0 20 0 0 20")]
    [InlineData(ID.TraitCadence_DynamicShift, "4 0 4 0 4 4")]
    [InlineData(ID.TraitMonoSpell_RepetitiveMastery, "0 20 0 0 0 0")]
    [InlineData(ID.TraitDirectCast_DelayedAmplification, "20 20 20 20 20 20")]
    public void Echoes_of_direct_casts(ID kind, string ranks)
    {
        Give(kind, 2);
        game.Wait(2.1f);

        Assert.Equal(ranks, string.Join(' ', SlotOrder.Select(slot => Cast(slot).echoRank)));
    }

    [Theory]
    [InlineData(ID.TraitCadence_ChainCrescendo, "1 1 5 1")]
    [InlineData(ID.TraitChainCast_EfficientChain, "3 3 3 3")]
    [InlineData(ID.TraitLongRange_RenewalEdge, "3 3 3 3")]
    [InlineData(ID.TraitGoldFiend_GoldenBroom, "3 1 1 1")]
    [InlineData(ID.TraitMonoSpell_DeadlockMulticast, "3 1 1 1")]
    public void Levels_of_multicasts_after_a_kill(ID kind, string levels)
    {
        Give(kind, 2);
        var mob = game.SpawnDummies((1, 0))[0];
        // Damage equal to the mob's hp kills it. The direct cast that follows must not use up the
        // bonus that GoldenBroom holds for the first multicast.
        game.Run(() => mob.mobDef.OnTakeDamage(mob, mob.hp, null));
        Cast();

        Assert.Equal(levels, string.Join(' ', Enumerable.Range(0, 4).Select(_ => Chain(TriggerType.MultiCast).level)));
    }

    /// <summary>
    /// The rows for pairs show what the second trinket brings: WeightyImpact takes damage from 1 to
    /// 2 and speed from 1 to 0.5 on top of SpellGiants.
    /// </summary>
    [Theory]
    [InlineData(1, 1.5, 1, 0, ID.TraitBigSpells_SpellGiants)]
    [InlineData(2, 1.5, 0.5, 0, ID.TraitBigSpells_SpellGiants, ID.TraitBigSpells_WeightyImpact)]
    [InlineData(0.4, 1, 1, 0, ID.TraitCastSpeed_SwiftSurge)]
    [InlineData(3.5, 1, 1, 0, ID.TraitSlowCast_DelayedPower)]
    [InlineData(1.2, 1, 1, 0, ID.Trinket_SmallDamage)]
    [InlineData(1.6, 1, 1, 1, ID.TraitDelayCast_TardyImpact)]
    [InlineData(2.1, 1, 1.5, 1, ID.TraitDelayCast_TardyImpact, ID.TraitDelayCast_AcceleratedDelay)]
    public void The_spell_that_flies(double damage, double size, double speed, double delay, params ID[] kinds)
    {
        foreach (var kind in kinds)
            Give(kind, 2);

        var lance = Assert.Single(game.CastSpell(ID.FlameLance));

        // Damage may stray by 6 per cent, so 3.5 passes within 0.21 either way, while size, speed
        // and delay must match exactly.
        Assert.Equal(damage, lance.damage, damage * 0.06);
        Assert.Equal((size, speed, delay), (lance.sizeBonus, lance.speedFactor, lance.delay));
    }

    [Theory]
    [InlineData(ID.TraitCastSpeed_SwiftSurge, 2, 2)]
    [InlineData(ID.TraitCastSpeed_RapidPrecision, 2, 2)]
    [InlineData(ID.TraitDash_OverchargedSprint, 2, 1.5)]
    [InlineData(ID.TraitTakingDamage_InvertedVitality, 2, 1.2)]
    [InlineData(ID.TraitHighGround_PeakAdvantage, 2, 1.5)]
    [InlineData(ID.TraitSlowCast_DelayedPower, 3, 0.25)]
    [InlineData(ID.TraitSlowCast_StackedCasting, 1, 0.5)]
    public void Cooldown_recovery_of_a_hurt_wizard_above_a_mob(ID kind, int copies, double rate)
    {
        game.SpawnDummies((3, 0));
        Give(kind, copies);
        // Sets up lost health and height over the mob together, so one test serves trinkets with
        // different conditions. With a fifth of the health missing, two copies of InvertedVitality
        // give 1.2.
        J.wizardManager.percentHp = 0.8;
        J.wizardManager.entity.z += 1;
        game.Step(2);

        Assert.Equal(rate, Slot(0).cooldownRecoveryRate, 3);
    }

    [Theory]
    [InlineData(ID.TraitCastSpeed_RapidPrecision)]
    [InlineData(ID.TraitDirectCast_QuickDraw)]
    public void A_quarter_of_direct_casts_cannot_chain(ID kind)
    {
        Give(kind);

        int barred = Enumerable
            .Range(0, 200)
            .Count(_ =>
            {
                game.Run(J.spellManager.FreeMemory);
                Cast();
                return !Slot(0).castProperties.CanChain;
            });

        // A quarter of 200 is 50, and the bounds lie about 3.3 standard deviations to either side
        // of it.
        Assert.InRange(barred, 30, 70);
    }

    [Fact]
    public void A_chain_cast_inherits_level_and_size_and_Living_Ink_draws_it_to_the_wizard()
    {
        Give(Kinds.TraitMonoSpell_SingularFocus);
        Give(Kinds.TraitChainCast_InheritedChain, 60);
        Give(Kinds.TraitBigSpells_InheritedMagnitude, 2);
        Give(Kinds.TraitChainCast_ChainMaster);
        // The chain cast needs a direct cast to inherit from. One copy of SingularFocus makes that
        // cast level 2, which is the level expected of the link.
        Cast();

        var link = Chain();

        Assert.Equal((2, 0.5, 1.25), (link.level, link.dynamicTags.size, link.dynamicTags.damage));
        Assert.Equal(new(J.wizardStatusManager.x, J.wizardStatusManager.y), link.Origin);
    }

    [Fact]
    public void Crucible_adds_a_level_for_four_seconds_after_a_wound()
    {
        Give(Kinds.TraitTakingDamage_HealthSacrifice);
        game.Run(() => J.wizardStatusManager.TakeDamage(1));

        // The two waits bracket the limit at 3.9 and 4.1 seconds after the wound.
        game.Wait(3.9f);
        Assert.Equal(2, Cast().level);
        game.Wait(0.2f);
        Assert.Equal(1, Cast().level);
    }

    [Fact]
    public void Ember_Scroll_pays_for_running_towards_the_aim_and_not_away()
    {
        Give(Kinds.TraitCloseRange_DashAftermath);
        game.Hold(Key.D);

        Assert.InRange(SpeedWhenAimingAt(900), 1.25, 1.3);
        Assert.Equal(1, SpeedWhenAimingAt(-900), 6);

        // Aims and casts before it reads the speed, while D stays held throughout. The second call
        // therefore also shows that the bonus of the first has gone after 0.3 seconds.
        double SpeedWhenAimingAt(float across)
        {
            game.MoveMouse(HeadlessGame.OnDevice(new(across, 0)));
            Cast();
            game.Wait(0.3f);
            return Stats.movementSpeed;
        }
    }
}
