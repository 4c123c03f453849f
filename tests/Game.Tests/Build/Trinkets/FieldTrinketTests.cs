/*
 * Checks trinkets tied to flasks, pickups, terrain, gold and shrines, with the expected values
 * written out as numbers. Tests give a trinket through the fixture, cause its event or let game
 * time pass, and read the stats, the flask or the bodies and cells concerned. Time limits are
 * tested from both sides, with one wait that ends just before the limit and a short one that
 * crosses it, so changing a wait can make a test miss its point.
 */
using LumarOrrivane.Core;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Build.Trinkets;

public sealed class FieldTrinketTests : TrinketFixture
{
    private (int Charges, float Cooldown) FlaskState => (J.miscValues.flaskCharges, J.miscValues.flaskHotbar.cooldown);

    [Fact]
    public void Pocket_Dimension_sets_charges_aside_while_disabled_and_survives_a_resume()
    {
        var pocket = Give(Kinds.TraitFlasks_ChargeExtension);
        // The plain flask has 10 charges and a cooldown of 10. The trinket doubles the one and
        // halves the other, and switching it on again must bring back the charges that were set
        // aside.
        Assert.Equal((20, 5), FlaskState);

        game.Run(pocket.Toggle);
        Assert.Equal((10, 10), FlaskState);

        game.Run(pocket.Toggle);
        Assert.Equal((20, 5), FlaskState);

        Give(Kinds.TraitTakingDamage_HealthSacrifice);
        game.EnterZone(ID.MapCombatZone);
        game.RestartAfterKill();
        // Repeats the earlier figures after the restart, so a trinket applied a second time on
        // resuming would show up here.
        Assert.Equal((20, 5), FlaskState);
        Assert.Equal(J.wizardManager.maxHp / 2, J.miscValues.wizardHp);
    }

    [Fact]
    public void Adamantine_Vial_keeps_its_long_cooldown_whatever_comes_after_it()
    {
        Give(Kinds.TraitFlasks_UnbreakableFlask);
        Give(Kinds.TraitFlasks_ChargeExtension);
        Drink();

        // ChargeExtension alone brings the cooldown down to 5, but with the vial already held it
        // must read 50 while the charges still double.
        Assert.Equal((20, 50), FlaskState);
    }

    [Fact]
    public void Adamantine_Vial_lets_its_first_drink_pass_and_then_waits_for_a_kill()
    {
        var mob = game.SpawnDummies((3, 0))[0];
        Drink();
        Give(Kinds.TraitFlasks_UnbreakableFlask);
        // Read after the vial is given and compared at the end, because the drinks that follow
        // must cost no charge.
        int charges = J.miscValues.flaskCharges;
        var drinks = new List<int>();

        Drink();
        drinks.Add(J.miscValues.flasksThisRun);
        Drink();
        drinks.Add(J.miscValues.flasksThisRun);
        game.Run(() => mob.mobDef.OnTakeDamage(mob, mob.hp, null));
        game.Step(2);
        Drink();
        drinks.Add(J.miscValues.flasksThisRun);

        // One drink came before the vial, so its first drink makes 2, the next is refused and
        // leaves 2, and the one after the kill makes 3.
        Assert.Equal([2, 2, 3], drinks);
        Assert.Equal(charges, J.miscValues.flaskCharges);
    }

    [Fact]
    public void Spice_Bag_lasts_five_seconds_from_the_latest_drink()
    {
        Give(Kinds.TraitFlasks_QuickRefill, 2);
        Drink();
        game.Wait(3);
        Drink();
        // This is 7.9 seconds after the first drink, so the bonus lives only because the second
        // drink restarted it. The level stays at 2, one per copy, and does not add up over drinks.
        game.Wait(4.9f);
        Assert.Equal(2, Stats.globalAllCasts.level);

        game.Wait(0.2f);
        Assert.Equal(0, Stats.globalAllCasts.level);
    }

    [Fact]
    public void Weeping_Eye_counts_forty_pickups_and_lapses_after_the_last()
    {
        var eye = Kinds.TraitPickups_BoostedMomentum;
        Give(eye);
        // Five pickups more than count, so the speed stops at 1 + 40 * 0.01 = 1.4. They take 9
        // seconds in all, which shows that the latest pickup keeps the earlier ones alive.
        for (int i = 0; i < 45; i++)
        {
            game.Run(eye.Misc);
            game.Wait(0.2f);
        }
        game.Wait(2.5f);
        Assert.Equal(1.4, Stats.movementSpeed, 6);

        game.Wait(0.5f);
        Assert.Equal(1, Stats.movementSpeed, 6);
    }

    [Fact]
    public void Broken_terrain_hurts_near_mobs_pulls_all_and_augments_for_two_seconds()
    {
        Give(Kinds.TraitDestroyTerrain_CollateralDamage, 2);
        Give(Kinds.TraitDestroyTerrain_TerrainPull);
        Give(Kinds.TraitDestroyTerrain_MomentumBoost);
        var mobs = game.SpawnDummies((2, 1.5f), (-4, 0));
        var (near, far) = (mobs[0], mobs[1]);
        far.massSelf = 2;

        var cell = BreakTerrain();
        // Each of the two copies deals the cell's maxHp to the near mob. The far one takes no
        // damage but is pulled to the right, towards positive x.
        Assert.Equal((2 * cell.maxHp, 0), (near.cachedDamage, far.cachedDamage));
        Assert.Equal(2.5, far.xVelMomentum, 0.05);
        Assert.Equal(1, Stats.globalDirectCasts.augment);

        game.Wait(2.1f);
        Assert.Equal(0, Stats.globalDirectCasts.augment);
    }

    [Fact]
    public void Gravity_Bomb_leaves_alone_a_mob_that_is_on_the_spot()
    {
        Give(Kinds.TraitDestroyTerrain_TerrainPull);
        var mob = game.SpawnDummies((3, 0))[0];
        // Puts the mob exactly on the cell's centre, where the pull has no direction; dividing by
        // the zero distance would give NaN instead of the expected 0.
        var cell = J.terrainUtility.GetCell(mob.x, mob.y)!;
        (mob.x, mob.y, mob.xVelMomentum) = (cell.centerX, cell.centerY, 0);

        Kinds.TraitDestroyTerrain_TerrainPull.TerrainDestroyed(cell);

        Assert.Equal(0, mob.xVelMomentum);
    }

    [Fact]
    public void Ember_Feather_lifts_the_wizard_and_the_ground_sinks_back_behind_him()
    {
        var body = J.wizardManager.entity;
        var cell = J.terrainUtility.GetCellMN(body.m, body.n)!;
        var (ground, feet) = (cell.z, body.z);
        Give(Kinds.TraitHighGround_ElevatedPresence);

        game.Wait(1.5f);
        Assert.Equal(ground + 0.4, cell.z, 3);
        Assert.Equal(feet + 0.4, body.z, 0.05);

        body.x += 3;
        game.Wait(1.5f);
        // Compared without tolerance, so the ground has to return to its stored height and may not
        // drift after repeated lifts.
        Assert.Equal(ground, cell.z);

        body.x -= 3;
        game.Wait(1.5f);
        game.Run(() => J.miscValues.currentTrinkets.peek.MyDestroy());
        // No wait comes before this, so losing the trinket must drop the raised ground at once and
        // not let it sink.
        Assert.Equal(ground, cell.z);
    }

    [Fact]
    public void Dragons_Blood_follows_the_purse()
    {
        J.miscValues.gold = 1000;
        Give(Kinds.TraitGoldFiend_DragonsBlood, 2);
        Assert.Equal(1.1, Stats.globalCooldownRecoveryRate, 6);

        J.miscValues.gold = 500;
        // The rate is brought up to date within this time after the gold changes. Two copies give
        // 0.1 at 1000 gold and so 0.05 at 500.
        game.Wait(1.1f);
        Assert.Equal(1.05, Stats.globalCooldownRecoveryRate, 6);
    }

    [Fact]
    public void Each_shrine_runs_its_own_timer()
    {
        var first = Give(Kinds.TraitShrineSpell);
        Assert.Equal("4", first.ui.text.Text);
        game.Wait(2);
        Give(Kinds.TraitShrineSpell);
        Assert.Equal(2, Stats.globalAllCasts.level);

        // The first shrine's four seconds end here, at 4.05, while the second, given at 2, runs on
        // until 6.
        game.Wait(2.05f);
        Assert.Equal(1, Stats.globalAllCasts.level);

        game.Wait(2);
        Assert.Empty(J.miscValues.currentTrinkets);
    }

    [Fact]
    public void Switching_a_shrine_off_and_on_does_not_wind_it_up_again()
    {
        var shrine = Give(Kinds.TraitShrineSpell);
        game.Wait(2);
        string left = shrine.ui.text.Text;
        game.Run(shrine.Toggle);
        game.Run(shrine.Toggle);
        Assert.Equal(left, shrine.ui.text.Text);

        // Brings the total to 4.1 seconds, so the shrine ends on its first schedule in spite of
        // being toggled.
        game.Wait(2.1f);
        Assert.Empty(J.miscValues.currentTrinkets);
        Assert.Equal(0, Stats.globalAllCasts.level);
    }
}
