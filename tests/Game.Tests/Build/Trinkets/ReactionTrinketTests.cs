/*
 * Hands the wizard trinkets and provokes the events they answer, then reads the effect from the
 * game's state. The usual path is to give copies, bring the state to a known start, raise the
 * event inside game.Run and, where an effect takes time, let it pass with game.Wait. Many tests
 * compare with a plain value, which has to be measured before the trinket is given. Slots,
 * RestartCooldowns and Lying are the shared probes for hotbar cooldowns and for pickups on the
 * ground.
 */
using LumarOrrivane.Build.Loot.Pickups;
using LumarOrrivane.Core;
using LumarOrrivane.Enemies;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.State;
using LumarOrrivane.Wizards.Hotbar;

namespace LumarOrrivane.Tests.Build.Trinkets;

/// <summary>Trinkets that answer a dash, a wound, a pickup, a chest or broken terrain.</summary>
public sealed class ReactionTrinketTests : TrinketFixture
{
    /// <summary>
    /// The query is deferred, so each enumeration looks the casters up again and sees their current
    /// timers.
    /// </summary>
    private IEnumerable<HotbarSpellCaster> Slots => Enumerable.Range(0, HotbarSpellCaster.SlotCount).Select(Slot);

    [Theory]
    [InlineData(ID.TraitDash_BurstAcceleration, 1.8)]
    [InlineData(ID.TraitPickups_CooldownAccelerator, 0.4)]
    [InlineData(ID.TraitDirectCast_ChainLock, 0.5)]
    [InlineData(ID.TraitCastSpeed_FleetingAcceleration, 0.02)]
    public void Two_copies_win_back_a_share_of_the_cooldowns(ID kind, double share)
    {
        // All four events are raised for each kind, so one body serves a trinket that answers a
        // dash, a pickup, an expiry or a chain.
        Give(kind, 2);
        var lance = game.CastSpell(ID.FlameLance)[0];
        // Restarting after the lance is cast puts each slot back at its full cooldown, so only
        // what the events below win back is measured.
        RestartCooldowns();

        game.Run(J.miscValues.dashHotbar.OnKey);
        game.Run(() => Pickup.Create(default, J.itemDB.PickupGold, 1).Collect());
        game.Run(lance.TriggerExpire);
        Chain();

        // A slot adds 0 at full cooldown and 1 when ready, so the sum counts whole slots: 0.4 may
        // be one slot's 40% or smaller parts of several.
        Assert.Equal(share, Slots.Sum(slot => 1 - slot.cooldownTimer / slot.cooldown), 3);
    }

    [Fact]
    public void Broken_terrain_saves_cooldown_drops_souls_and_may_stand_again()
    {
        Give(Kinds.TraitDestroyTerrain_VolatileAftermath, 2);
        Give(Kinds.TrinketDestructionSouls, 3);
        Give(Kinds.TraitDestroyTerrain_ResonantRuin, 40);
        RestartCooldowns();

        var cell = BreakTerrain();

        // This sum is in the timer's own unit and not in shares: the slots together get 0.5 back.
        Assert.Equal(0.5, Slots.Sum(slot => slot.cooldown - slot.cooldownTimer), 3);
        Assert.Equal(3, Lying(J.itemDB.PickupSouls).Length);
        Assert.True(cell.haveAboveGround);
        // BreakTerrain deals 1e9 damage, so full hp can only mean that the prop was put back.
        Assert.Equal(cell.maxHp, cell.hp);
    }

    [Fact]
    public void Dash_trinkets_add_charges_and_shorten_the_cooldown()
    {
        // The plain cooldown has to be read before the gifts, since it is the yardstick for both
        // the wait and the eighth below.
        float plain = J.miscValues.dash.Cooldown();
        Give(Kinds.TraitDash_ExtraCharge, 2);
        Give(Kinds.TraitDash_CoolGlide, 2);
        game.Wait(2 * plain);
        Give(Kinds.TraitShrineDash);
        Give(Kinds.TrinketSmallMove);

        Assert.Equal(3, J.miscValues.dashCharges);
        // An eighth is three halvings. Only the combined result of the gifts is checked, not the
        // part each kind has in it.
        Assert.Equal(plain / 8, J.miscValues.dash.Cooldown(), 4);
        Assert.Equal(0.9, Stats.movementSpeed, 6);
    }

    [Fact]
    public void With_Circuit_Breaker_only_a_dash_casts()
    {
        Give(Kinds.TraitDash_HotbarDisruptor);

        game.Press(Key.C, steps: 200);
        // This zero is the baseline for the last line, where the three direct casts can then be
        // set against the single dash.
        Assert.Equal(0, J.miscValues.runDirectCasts.value);

        J.miscValues.autoCast = true;
        game.Wait(0.2f);
        Assert.Equal((1, 3), ((int)J.miscValues.runTotalDashes, (int)J.miscValues.runDirectCasts));
    }

    [Fact]
    public void A_wound_can_doom_its_dealer_and_carry_the_wizard_off_with_his_spells_ready()
    {
        var mob = game.SpawnDummies((3, 0))[0];
        // The hit is small, so that the wizard lives on through the three seconds that follow.
        mob.damage = 1;
        Give(Kinds.TraitTakingDamage_ReactiveDemise);
        Give(Kinds.TraitLongRange_RepelForce, 10);
        RestartCooldowns();
        var from = J.wizardManager.entity.Node.Position;

        game.Run(() => J.wizardStatusManager.TakeDamage(mob));
        // No time passes between the hit and this check, so the timers were cleared and did not
        // run down.
        Assert.All(Slots, slot => Assert.Equal(0, slot.cooldownTimer));

        // The two waits bracket the doom: the mob still lives after 2.9 seconds and is gone by
        // 3.2.
        game.Wait(2.9f);
        Assert.NotEqual(from, J.wizardManager.entity.Node.Position);
        Assert.Contains(mob, Mobs.aliveMobs);
        game.Wait(0.3f);
        Assert.DoesNotContain(mob, Mobs.aliveMobs);
    }

    [Fact]
    public void A_gold_chest_feeds_Alchemy_Kit_and_Purple_Satchel()
    {
        Give(Kinds.TraitFlasks_OrbDrop, 2);
        Give(Kinds.TraitGoldFiend_PurpleSatchel);
        // The gold is read before the chest opens, so the 60 below is the gain from the opening
        // alone.
        double gold = J.miscValues.gold;
        var chest = game.PutChest(ID.Gold, 5, 0);

        game.Run(() => J.pickupManager.OpenChest(chest));
        game.Wait(1.3f);

        Assert.Equal(2, Lying(J.itemDB.PickupHealthGlobe).Length);
        // These four coins still lie on the ground after 1.3 seconds, so their 20 gold is not yet
        // part of the 60.
        Assert.Equal([5, 5, 5, 5], Lying(J.itemDB.PickupGold).Select(coin => coin.amount));
        Assert.Equal(gold + 60, J.miscValues.gold);
        Assert.Equal(0.05, Stats.globalAllCasts.damage, 6);
    }

    [Theory]
    [InlineData(ID.TrinketGearBoost)]
    [InlineData(ID.TraitFlasks_GearAugury)]
    public void Dropped_gear_is_better(ID kind)
    {
        double plain = MeanDropLevel();
        Give(kind, 5);

        // Ten points of potential, of which two thirds go into the level.
        Assert.InRange(MeanDropLevel() - plain, 4, 9);

        // Averages forty drops to even out the chance in a single level. With two thirds of ten
        // points the gain should be near 6.7, well inside the range of 4 to 9.
        double MeanDropLevel()
        {
            // Clears the ground first, because Lying would otherwise count the gear of the earlier
            // round in the second mean.
            game.Run(J.pickupManager.FreeMemory);
            for (int i = 0; i < 40; i++)
                game.Run(() => J.dropsManager.DropGear(default, 5));
            return Lying(J.itemDB.PickupGear).Average(pickup => pickup.gearInfo!.level);
        }
    }

    [Fact]
    public void Crystal_Grail_holds_one_double_drink_and_refills_after_a_zone()
    {
        game.EnterZone(ID.MapCombatZone);
        // Measured before the trinket is given; the drink also uses up a charge, as each call
        // does.
        double plain = HealedByADrink();
        Give(Kinds.TraitFlasks_OneChargeMiracle);

        Assert.Equal(2 * plain, HealedByADrink(), 3);
        // A single drink empties the flask, so one charge is all that the trinket left.
        Assert.Equal(0, J.miscValues.flaskCharges.value);
        game.BeatZone();
        Assert.Equal(1, J.miscValues.flaskCharges.value);

        double HealedByADrink()
        {
            // Starting from 1 hp leaves room for the whole heal, and the same 1 is taken off again
            // in the result.
            J.miscValues.wizardHp = 1;
            Drink();
            return J.miscValues.wizardHp - 1;
        }
    }

    [Fact]
    public void Stone_of_Burden_slows_attacks_for_three_seconds_after_a_cast()
    {
        float plain = MobManager.mobCooldownAdvance;
        Give(Kinds.TraitChainCast_InertiasToll, 4);
        Cast();

        game.Wait(2.9f);
        // The last argument is a tolerance, so the ratio may lie from 0.45 to 0.55 here, and from
        // 0.9 to 1.1 once 3.1 seconds have passed.
        Assert.Equal(0.5, MobManager.mobCooldownAdvance / plain, 0.05);
        game.Wait(0.2f);
        Assert.Equal(1, MobManager.mobCooldownAdvance / plain, 0.1);
    }

    [Fact]
    public void Pulsing_Magnet_pulls_a_mob_towards_a_spell()
    {
        var mob = game.SpawnDummies((2, 0))[0];
        (mob.massSelf, mob.xVelMomentum) = (1, 0);
        Give(Kinds.TraitChainCast_MagneticPulse);
        var lance = game.CastSpell(ID.FlameLance)[0];
        (lance.x, lance.y) = (mob.x - 2, mob.y);

        // Calling the once-a-second update directly gives exactly one pull. The lance is 2 to the
        // left at the same height on y and the mob starts at rest, so the whole pull shows as -3
        // on x.
        game.Run(Kinds.TraitChainCast_MagneticPulse.UpdateSecond);

        Assert.Equal(-3, mob.xVelMomentum, 3);
    }

    [Fact]
    public void Ember_Feather_doubles_hits_from_above()
    {
        var mob = game.SpawnDummies((3, 0))[0];
        var lance = game.CastSpell(ID.FlameLance)[0];
        Give(Kinds.TraitHighGround_ElevatedPresence, 5);

        Assert.Equal(2 * HitFrom(mob.z - 1), HitFrom(mob.z + 1), 3);

        // Moves the wizard and not the lance, so the same spell object strikes both times.
        // Clearing cachedDamage first makes the result the damage of one hit.
        double HitFrom(float height)
        {
            (J.wizardManager.entity.z, mob.cachedDamage) = (height, 0);
            game.Run(() => J.spellLogic.DealDamage(mob, lance));
            return mob.cachedDamage;
        }
    }

    [Fact]
    public void Miniature_Obelisk_crowds_a_zone()
    {
        // Both zones are laid out from the same grid, so that only the trinket tells them apart.
        foreach (var node in J.mapManager.nodes)
        {
            if (node.zoneConfig is { } plan)
                plan.pathPattern = ID.PatternPlains;
        }
        // The first zone has to be counted before the trinket is given.
        int plain = PropsOfANewZone();
        Give(Kinds.TraitDestroyTerrain_ObstructiveZones, 5);

        Assert.True(PropsOfANewZone() > 1.5 * plain);

        int PropsOfANewZone()
        {
            game.EnterZone(ID.MapCombatZone);
            // Both counts wait for the same zoneLine, so that they cover a like stretch of the
            // zone.
            game.HurryUntil(() => J.wildsLocation.zoneLine >= 25);
            return J.pathManager.cellList.Count(cell => cell.haveAboveGround);
        }
    }

    private Pickup[] Lying(PickupDef kind) => [.. J.pickupManager.activePickups.Where(pickup => pickup.def == kind)];

    /// <summary>
    /// Puts each slot in the state just after a cast, from which the tests measure time won back.
    /// </summary>
    private void RestartCooldowns()
    {
        foreach (var slot in Slots)
            slot.cooldownTimer = slot.cooldown;
    }
}
