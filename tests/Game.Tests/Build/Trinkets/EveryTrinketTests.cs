/*
 * Looks for trinkets that leave something behind when they are switched off, lost or swept away by
 * a new run. Snapshot turns stats, spell tags and watcher counts into lines of text, and a test
 * compares the lines from before and after. In between, Fight sets off the events that trinkets
 * listen for, so that their bonuses are active when they are toggled or destroyed. One test mixes
 * many kinds, one takes each kind alone to name the culprit, and one relies on StartRun to clear
 * up.
 */
using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.Casting;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Wizards.Hotbar;

namespace LumarOrrivane.Tests.Build.Trinkets;

public sealed class EveryTrinketTests : TrinketFixture
{
    [Fact]
    public void Any_mix_gained_switched_and_lost_in_a_fight_leaves_every_stat_as_it_was()
    {
        J.miscValues.gold = 1000;
        game.SpawnDummies((2.5f, 1), (-5, 0));
        string[] before = Snapshot();

        for (int round = 0; round < 12; round++)
        {
            // Numbers the 240 gifts in a row and strides through the kinds by 31, so the picks 0,
            // 1 and 2 land on 0, 31 and 62 before the remainder is taken. The mix is the same on
            // each run, and the check of timesAcquired below proves that no kind was left out.
            for (int i = 0; i < 20; i++)
                Give(Kinds.trinketDefs.Values.ToArray()[(round * 20 + i) * 31 % Kinds.trinketDefs.Count]);
            Fight();
            game.Run(() => J.miscValues.currentTrinkets.Where(_ => Rand.boolean).ToList().ForEach(t => t.Toggle()));
            Fight();
            // ToList settles the random choice before the first trinket is destroyed, so the query
            // is not reading the collection while it changes.
            game.Run(() => J.miscValues.currentTrinkets.Where(_ => Rand.boolean).ToList().ForEach(t => t.MyDestroy()));
        }
        game.Run(() => J.miscValues.currentTrinkets.ToList().ForEach(t => t.MyDestroy()));
        game.Run(J.miscValues.currentFlask.EndBonus);
        // Auto casting is stopped before the wait, so that no new casts disturb the stats while
        // timed effects run out.
        J.miscValues.autoCast = false;
        game.Wait(2);

        Assert.All(Kinds.trinketDefs.Values, kind => Assert.True(kind.timesAcquired > 0 && kind.myDesc != ""));
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void Each_kind_gained_twice_switched_off_and_on_and_lost_leaves_every_stat_as_it_was()
    {
        J.miscValues.gold = 1000;
        game.SpawnDummies((2.5f, 1), (-5, 0));
        string[] before = Snapshot();
        var leaking = new List<string>();

        foreach (var kind in Kinds.trinketDefs.Values)
        {
            Give(kind, 2);
            Fight();
            Switch(kind);
            Fight();
            Switch(kind);
            // Removes the last copy while the first stays, which exercises a kind going from two
            // copies to one. The null check covers kinds whose copies have already ended by
            // themselves.
            game.Run(() => kind.traits.LastOrDefault()?.MyDestroy());
            Fight();
            game.Run(() => kind.traits.ToList().ForEach(t => t.MyDestroy()));
            game.Run(J.miscValues.currentFlask.EndBonus);

            string[] after = Snapshot();
            if (!after.SequenceEqual(before))
                leaking.Add(kind.myName);
            // Carries the new state forward, so a leak is charged only to the kind that caused it
            // and the kinds after it are judged on their own.
            before = after;
        }

        Assert.Empty(leaking);
    }

    [Fact]
    public void A_new_run_starts_clean_of_every_trinket()
    {
        string[] before = Snapshot();
        foreach (var kind in Kinds.trinketDefs.Values)
            Give(kind);
        Fight();

        game.StartRun();

        Assert.Equal(before, Snapshot());
    }

    private void Fight()
    {
        // Refills the health at each call, since each fight wounds the wizard and the tests hold
        // many fights.
        J.miscValues.wizardHp = 100;
        BreakTerrain();
        Drink();
        game.Run(() => J.wizardStatusManager.TakeDamage(1));
        for (int slot = 0; slot < HotbarSpellCaster.SlotCount; slot++)
            Cast(slot);
        game.Wait(0.6f);
    }

    /// <summary>Disables the kind's first copy, or enables it again.</summary>
    private void Switch(TrinketDef kind) => game.Run(() => kind.traits.FirstOrDefault()?.Toggle());

    /// <summary>
    /// Counts of watchers are included because a subscription left behind changes no stat until the
    /// next cast.
    /// </summary>
    private string[] Snapshot()
    {
        var spells = J.miscValues.equippedSpells;
        SpellTagsNew[] tagSets =
        [
            Stats.globalAllCasts,
            Stats.globalDirectCasts,
            Stats.globalChainCasts,
            Stats.globalEnemyTags,
            .. spells.Select(spell => spell.allCasts),
        ];
        return
        [
            .. tagSets.Select(tags =>
                Line(tags.level, tags.damage, tags.size, tags.time, tags.speed, tags.delay, tags.augment)
            ),
            .. tagSets.Select(tags => Line(tags.echoRank, tags.lifetime, tags.chainPreventer)),
            .. spells.Select(spell => Line(spell.onCastWatchers.Count, spell.onExpireWatchers.Count)),
            Line(Stats.movementSpeed, Stats.movementSpeedPenalityDuration, Stats.terrainDensityMultiplier),
            Line(Stats.globalCooldownRecoveryRate, Stats.globalTags.castSpeed, Stats.pickupRange),
            Line(Stats.dashCooldown, Stats.dashCooldownFactor, Slot(0).cooldownRecoveryRate),
            Line(J.miscValues.flaskHotbar.cooldown, J.miscValues.currentFlask.maxCharges),
        ];

        // Rounds to five decimals, so the residue of adding and removing fractions is no
        // difference: 0.30000000000000004 and 0.3 both become 30000.
        static string Line(params double[] values) => string.Join(' ', values.Select(v => (long)Math.Round(v * 1e5)));
    }
}
