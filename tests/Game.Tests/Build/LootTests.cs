/*
 * Checks what falls, flies and is opened during a run: souls, coins, orbs, chests, shrines and the
 * pedestal, and what of it survives a restart. Each test starts its own headless game, sets up a
 * sparring ground or a real run, and then lets game time pass, since most gains count on arrival
 * and not when they are created. The helpers J, Values and Wizard look up the current game at each
 * use, so they stay valid after a restart.
 */
using System.Numerics;
using LumarOrrivane.Build.Fates;
using LumarOrrivane.Build.Loot.Pickups;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Build;

public sealed class LootTests : IDisposable
{
    /// <summary>
    /// Long enough for a thing in flight to arrive; the coin test below shows that 0.9 seconds is
    /// not.
    /// </summary>
    private const float FlightSeconds = 1.3f;

    private readonly HeadlessGame game = HeadlessGame.Start();

    private J J => game.J;
    private MiscValues Values => J.miscValues;
    private Vector3 Wizard => J.wizardManager.entity.Node.Position;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_slain_elite_leaves_double_souls_where_it_stood_and_a_tenth_for_each_Soul_Surge()
    {
        game.StartSparring();
        // The trinket must be held before the kill, as the extra souls are decided by what the
        // wizard has when the mob dies.
        game.Run(() => J.trinketDB.TraitPickups_SoulSurge.FirstGain());
        var mob = game.SpawnMob(ID.MobViking, 4, 0, MobArchetype.elite);
        game.Wait(0.5f);
        // Worked out while the mob still stands: an elite is worth twice the value at level 1
        // times its spawn weight.
        double worth = 2 * J.balanceManager.SoulsDropValue(1) * mob.mobDef.spawnWeight;

        game.Run(() => mob.Die(reward: true));

        // Copied straight after the death, before time passes and the souls can be collected.
        Pickup[] souls = [.. J.pickupManager.activePickups.Where(pickup => pickup.def is PickupSouls)];
        // One full pickup and one of a tenth, for the one Soul Surge held. With a worth of 10
        // these would be 10 and 1.
        Assert.Equal([worth, worth * 0.1], souls.Select(pickup => pickup.amount));
        Assert.All(souls, pickup => Assert.Equal(mob.Node.Position.Y + 0.5f, pickup.z, 3));
    }

    [Fact]
    public void A_coin_counts_only_when_its_icon_arrives_even_under_a_window()
    {
        game.StartSparring();
        int gold = Values.gold;
        // The fraction is lost on arrival: 12.7 adds 12 gold.
        game.Run(() => Pickup.Create(Wizard, J.itemDB.PickupGold, 1).amount = 12.7);
        game.Step();
        // Eighty souls pay for level 2 and open the choice of trinkets while the coin is still
        // under way.
        game.Run(() => Values.souls += 80);

        game.Wait(0.9f);
        // The gold must not move before the icon lands, so it is checked once at 0.9 seconds and
        // again after 0.4 more.
        Assert.Equal(gold, Values.gold);
        game.Wait(0.4f);

        Assert.True(J.optionChoiceManager.isOptionsOpen);
        Assert.Equal((gold + 12, 12), (Values.gold, Values.totalGoldFound.value));
    }

    [Fact]
    public void Nearly_all_that_falls_off_the_strip_is_put_back()
    {
        game.StartSparring();
        // With no pickup range the wizard can't collect coins, so a lower count has to come from
        // losses.
        J.bonusManager.pickupRange = 0;
        // Set to true first, so that finding it false at the end proves a lost pickup was noticed.
        J.achievementManager.AchieveNoPickupsLostRun = true;
        for (int i = 0; i < 200; i++)
            game.Run(() => Pickup.Create(Wizard + new Vector3(0, 0, 40), J.itemDB.PickupGold, 0));

        game.Wait(4);

        // At least one of the 200 must be lost and at most 25, a range that allows for chance.
        Assert.InRange(J.pickupManager.activePickups.Count, 175, 199);
        Assert.All(J.pickupManager.activePickups, pickup => Assert.True(pickup.z > -1));
        Assert.False(J.achievementManager.AchieveNoPickupsLostRun);
    }

    [Theory]
    [InlineData(false, 76, 0)]
    [InlineData(true, 70, 1)]
    public void Three_orbs_heal_or_with_the_vase_refill_one_charge(bool vase, double health, int charges)
    {
        game.StartSparring();
        game.Run(() =>
        {
            if (vase)
                J.trinketDB.TraitFlasks_OrbRecovery.FirstGain();
            // Emptied after the trinket is gained, so the charges counted at the end come from the
            // orbs alone.
            J.flaskDB.SetFlaskCharges(0);
            Values.wizardHp = 70;
            for (int i = 0; i < 3; i++)
                Pickup.Create(Wizard, J.itemDB.PickupHealthGlobe, 1);
        });

        game.Wait(FlightSeconds);

        // Without the vase three orbs heal 2 each, from 70 to 76. With it the health stays at 70
        // and the three together give one charge.
        Assert.Equal((health, charges), (Values.wizardHp, Values.flaskCharges.value));
    }

    [Theory]
    [InlineData(ID.Gold, false, 30)]
    [InlineData(ID.Gold, true, 60)]
    [InlineData(ID.Souls, true, 12)]
    [InlineData(ID.Lumar, false, 4)]
    [InlineData(ID.MagicDice, true, 2)]
    [InlineData(ID.Flask, true, 2)]
    [InlineData(ID.GearDrop, true, 2)]
    [InlineData(ID.Trinkets, true, 2)]
    public void A_chest_opens_once_gives_its_content_and_goes(ID content, bool rare, float gain)
    {
        game.StartSparring();
        game.Run(() => J.flaskDB.SetFlaskCharges(0));
        // Read after the flask is emptied, or the flask row would measure its gain from the wrong
        // start.
        float before = Held(content);
        var cell = game.PutChest(content, 0, 0, rare).cell;

        game.Wait(FlightSeconds);

        // Only the difference is compared, so what the wizard already held doesn't matter. A rare
        // chest of gold gives 60 where a plain one gives 30.
        Assert.Equal(gain, Held(content) - before);
        // The wizard stays near the chest during the wait, so a count of 1 also shows that it
        // can't be opened again.
        Assert.Equal(1, Values.chestsThisRun.value);
        Assert.Empty(cell.aboveGround);
    }

    [Fact]
    public void A_zone_sets_its_chests_six_lines_apart_and_places_one_pedestal()
    {
        game.StartRun();
        // Chests become as frequent as the spacing rule allows, and the low first line brings the
        // pedestal within the stretch that is played.
        FatesManager.ChestChance = 100;
        J.dropsManager.pedestalMinLine = 10;
        SortedSet<int> chestRows = [];
        HashSet<int> pedestalRows = [];

        game.HurryUntil(() =>
        {
            // The manager remembers just its latest chest row, so the rows are gathered while the
            // zone is played. The set ignores repeats and keeps them sorted for the comparison of
            // neighbours.
            chestRows.Add(J.pickupManager.lastChestRow);
            pedestalRows.UnionWith(
                J.pathManager.cellList.Where(cell =>
                        cell.aboveGround.Any(tile => tile.baseType == J.tileDB.stationEventMini)
                    )
                    .Select(cell => cell.m)
            );
            return J.wildsLocation.WallStands;
        });

        // Guards the next check, which would pass without comparing anything if there were no
        // pairs of rows.
        Assert.True(chestRows.Count > 4);
        // Pairs each row with the one after it: rows 10, 16 and 23 would give gaps of 6 and 7, and
        // both pass.
        Assert.All(chestRows.Zip(chestRows.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 6));
        Assert.Single(pedestalRows);
    }

    [Fact]
    public void Unlocked_contents_join_the_chests_odds()
    {
        Assert.Equal([100, 100, 50, 28], J.pickupManager.WeighContents().weights);

        Values.purchasedCoreNodes.AddRange([ID.CoreFlaskDrops, ID.CoreDiceDrops, ID.CoreTrinketChests]);

        // The three unlocked contents come in before the last entry with 10, 10 and 30, and the
        // last one falls from 28 to 12.
        Assert.Equal([100, 100, 50, 10, 10, 30, 12], J.pickupManager.WeighContents().weights);
    }

    [Fact]
    public void Shrines_give_their_trinket_or_stun_and_leave_the_way_open()
    {
        game.StartSparring();
        Values.purchasedCoreNodes.Add(ID.CoreShrineLength2);
        var mob = game.SpawnMob(ID.MobViking, 5, 0);
        var wizard = J.wizardManager.entity;

        foreach (var kind in new[] { J.tileDB.shrine1, J.tileDB.shrine2, J.tileDB.shrine3 })
        {
            var cell = game.PutTile(kind, 1, 0).cell;
            // Puts the wizard just short of the shrine's centre, and the wait gives it time to
            // take effect.
            wizard.x = cell.centerX - 0.9f;
            game.Wait(0.8f);
            // A used shrine must leave its cell free, or it would block the path.
            Assert.True(cell.walkable && !cell.haveAboveGround);
        }

        Assert.Equal([ID.TraitShrineDash, ID.TraitShrineSpell], Values.trinketsSave);
        // The third shrine comes last, so the stun is still fresh. A range is needed because part
        // of it has run off during the wait.
        Assert.InRange(mob.stunRelease - MyTime.currentTimeWorld, 2150, 2250);
    }

    [Fact]
    public void Closing_the_game_keeps_what_is_in_flight_and_the_level_that_it_pays_for()
    {
        game.StartRun();
        game.BeatZone();
        game.Wait(FlightSeconds);
        game.Run(() =>
        {
            // Clears the choice left by the zone and sets known values, so that what is found
            // after the restart can only have been in flight.
            J.optionChoiceManager.LeaveOptions();
            (J.levelManager.level, Values.soulSave.value, Values.gold) = (1, 0, 0);
            J.itemDB.FlyingThingItem.FromWizard(ID.Gold, SpriteCache.gold, 25, 1);
            J.itemDB.FlyingThingItem.FromWizard(ID.Souls, SpriteCache.souls, 90, 1);
        });

        game.Restart();

        // The 90 souls are enough for level 2, yet loading only restores them.
        Assert.Equal((25, 90f, 1), (Values.gold, Values.souls, J.levelManager.level));
        // The next change of souls, to 91, buys the level that was due and leaves one reward to
        // choose.
        game.Run(() => Values.souls++);
        Assert.Equal((2, 1), (J.levelManager.level, Values.levelUpRewardsNeeded.value));
    }

    [Fact]
    public void The_level_bar_shows_a_resumed_runs_souls_at_once()
    {
        game.StartRun();
        // Half of the 80 that level 1 costs, hence the half-filled bar expected below. No time
        // passes between the restart and the check, so the bar can't rely on catching up later.
        game.Run(() => game.J.miscValues.souls = 40);
        game.EnterZone(ID.MapCombatZone);

        game.RestartAfterKill();

        Assert.Equal(VitalsLayout.LevelFill.X / 2, game.B.levelBar.Size.X, 1);
    }

    [Fact]
    public void A_resumed_zone_still_counts_Shrine_Frenzy()
    {
        Values.purchasedCoreNodes.Add(ID.CoreShrinesStun);
        game.StartRun();
        // Gained before the zone is entered, so the chance has to be restored from the saved
        // trinket when the run resumes.
        game.Run(() => J.trinketDB.TrinketShrineChance.FirstGain());
        game.EnterZone(ID.MapCombatZone);

        game.RestartAfterKill();

        Assert.Equal(0.01f, J.dropsManager.shrineChance, 5);
    }

    /// <summary>
    /// Reads the counter that a chest's content adds to. A content not named here is counted as
    /// trinkets, so a new row for another kind needs its own case.
    /// </summary>
    private float Held(ID content) =>
        content switch
        {
            ID.Gold => Values.gold,
            ID.Souls => Values.souls,
            ID.Lumar => Values.lumar,
            ID.MagicDice => Values.magicDice,
            ID.Flask => Values.flaskCharges.value,
            ID.GearDrop => Values.totalEquipFound.value,
            _ => Values.currentTrinkets.Count,
        };
}
