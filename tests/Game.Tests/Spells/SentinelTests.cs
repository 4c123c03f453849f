/*
 * Tests the sentinels and the links between spells and their targets: attack sizes, finding a way
 * round walls, retargeting, the static sentinel count and allocation. Mobs are spawned first,
 * walls are made by marking path cells unwalkable, and then a spell is cast and stepped. The
 * allocation test drives the spell manager directly to measure it alone.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Spells.Sentinels;
using LumarOrrivane.State;
using LumarOrrivane.Tests.Enemies;

namespace LumarOrrivane.Tests.Spells;

public sealed class SentinelTests : SparringFixture
{
    private SpellManager Spells => J.spellManager;

    [Theory]
    [InlineData(ID.FireSentinel, 5, 0)]
    [InlineData(ID.IceSentinel, 3, 6)]
    [InlineData(ID.LightningSentinel, 9, 18)]
    public void An_attack_at_level_3_with_augment_2_makes_so_many_objects(ID spell, int mains, int copies)
    {
        game.SpawnDummies((4, 0));
        var sentinel = game.CastSpell(spell, level: 3, augment: 2).Single();

        // Delayed objects appearing marks the moment of the attack, so the counts are taken then,
        // before any of them is gone.
        game.StepUntil(() => Spells.delayedSpells.Count > 0);

        // An attack is spread over both lists, and the sentinel itself is no part of it. Ice makes
        // 3 mains with 2 copies each, hence 6.
        var made = Spells.spells.Concat(Spells.delayedSpells).Where(so => so != sentinel).ToList();
        Assert.Equal((mains, copies), (made.Count(so => so.canChainCast), made.Count(so => !so.canChainCast)));
    }

    [Fact]
    public void A_sentinel_walks_round_a_wall_moves_on_after_a_kill_and_is_counted_out()
    {
        var dummies = game.SpawnDummies((4, 0), (5, 3));
        Wall(3, rows: 4..9);
        var sentinel = game.CastSpell(ID.PoisonSentinel).Single();
        Assert.Equal(1, Sentinel.totalCurrentSentinels);

        foreach (var dummy in dummies)
        {
            // With 1 HP left a hit kills, so the time limit mostly measures how long the sentinel
            // takes to get there.
            dummy.hp = 1;
            game.StepUntil(() => dummy.dead, 5);
        }
        // With no mobs left to kill, the sentinel has to run out by itself and take itself off the
        // static count.
        game.StepUntil(() => Spells.sentinels.Count == 0, 12);

        Assert.Equal(0, Sentinel.totalCurrentSentinels);
        Assert.Null(sentinel.target);
    }

    [Fact]
    public void A_dying_mob_leaves_alone_a_watcher_that_has_been_reused()
    {
        var dummies = game.SpawnDummies((2, 0), (-4, 0));
        var fairy = game.CastSpell(ID.FumingSprite)[0];
        Assert.Same(dummies[0], fairy.target);
        dummies[1].watchers.Add(fairy);
        // The second mob now lists a watcher whose spell has changed, as happens when a pooled
        // object is used again. Its death must not touch the target of that object.
        fairy.spellDef = J.itemDB.FlameLance;

        game.Run(() => dummies[1].mobDef.OnTakeDamage(dummies[1], dummies[1].hp * 2, null));
        game.Step(2);

        Assert.True(dummies[1].dead);
        Assert.Same(dummies[0], fairy.target);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(12)]
    public void Two_hundred_sentinels_find_their_way_or_give_up_without_allocating(int wallLength)
    {
        game.SpawnDummies((6, 0), (6, 3), (6, -3));
        Wall(4, rows: ..wallLength);
        // One sentinel and 199 from the augment make the 200 expected below.
        game.CastSpell(ID.PoisonSentinel, level: 5, augment: 199);
        // Lets pools and path buffers grow to size before measuring.
        game.Wait(8);

        long allocated = long.MaxValue;
        for (int round = 0; round < 5 && allocated > 0; round++)
            game.Run(() => allocated = BytesAllocatedInASecond());

        // Without this, a count of 0 bytes could merely mean that the sentinels had gone.
        Assert.Equal(200, Spells.sentinels.Count);
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Clears the stored paths first, so the 60 updates include searching for new ones, and not
    /// just following paths already found.
    /// </summary>
    private long BytesAllocatedInASecond()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        J.aStar.ClearPaths();
        for (int i = 0; i < 60; i++)
        {
            MyTime.UpdateWorldTime();
            Spells.Update();
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Blocks rows of the column that lies so far ahead of the wizard.</summary>
    private void Wall(int columnsAhead, Range rows)
    {
        // The end is exclusive: 4..9 blocks rows 4 to 8, and ..3 blocks rows 0 to 2. Indexes
        // counted from the end are not supported, since Value ignores the direction.
        for (int n = rows.Start.Value; n < rows.End.Value; n++)
            J.pathManager.CellUnsafe(J.wizardManager.entity.m + columnsAhead, n).walkable = false;
        // Paths found earlier may lead through the cells just blocked, so they have to be dropped.
        J.aStar.ClearPaths();
    }
}
