/*
 * Plays out the lives of mobs in a headless run and checks how they take damage, die, return to
 * the pool and spawn. Most tests get a hittable mob from Landed, write its fields directly to
 * force a situation, then advance the game and read the kill counters and the lists in Mobs.
 * Damage takes effect over steps of the game, so the order of hit, step and assertion matters.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.State;
using LumarOrrivane.Wizards.Hotbar;

namespace LumarOrrivane.Tests.Enemies;

public sealed class MobLifeTests : SparringFixture
{
    [Fact]
    public void Hits_add_up_and_a_kill_is_credited_once_and_to_this_life_only()
    {
        Mob mob = Landed(ID.MobViking);
        HotbarSpellCaster slot = J.miscValues.GetCaster(1)!;
        (mob.hp, mob.lastDealtDamageBy) = (10, slot);

        // Neither hit names a caster, so the later kill credit has to come from lastDealtDamageBy,
        // set above. 10 - 4 - 4 leaves 2.
        mob.mobDef.OnTakeDamage(mob, 4, null);
        mob.mobDef.OnTakeDamage(mob, 4, null);
        game.Step();
        Assert.Equal((2, true), (mob.hp, mob.red));

        // Both hits land before the next step, and the first already exceeds the 2 health left.
        // The kill must still count once.
        mob.TakeDamage(5, null);
        mob.TakeDamage(5, null);
        game.Step();
        Assert.Equal((1, 1), (slot.spell.totalKills, mob.mobDef.totalKilled));
        Assert.Empty(Mobs.aliveMobs);

        // The pool hands the same object back for the new mob. A caster left over from its first
        // life would raise the spell's kills to 2.
        Assert.Same(mob, Landed(ID.MobViking));
        mob.TakeDamage(mob.hp, null);
        Assert.Equal(1, slot.spell.totalKills);
    }

    [Fact]
    public void A_mob_killed_by_anothers_death_still_dies_with_its_reward()
    {
        Mob first = Landed(ID.MobViking);
        Mob second = Landed(ID.MobFireFatso);
        // The handler kills first while another death is being announced. It doesn't check which
        // mob died, so it may also strike first when first is already dead, and the totals of 1
        // cover that too.
        EventManager.Register(J.mobSpawner, MasterEvent.MobDied, () => first.TakeDamage(first.hp, null));

        second.dieAt = 0;
        game.Step(2);

        Assert.Equal((1, 1), (first.mobDef.totalKilled, second.mobDef.totalKilled));
        Assert.Empty(Mobs.aliveMobs);
    }

    [Fact]
    public void A_mob_off_the_strip_dies_unrewarded_and_comes_back_once()
    {
        // A chance of 1 takes the luck out of the respawn.
        DifficultyConfiguration.enemyRespawnChance = 1;
        Mob mob = Landed(ID.MobViking);

        mob.y = -3;
        // y was written directly, so the mob's cell has to be brought into line with it.
        mob.RefreshCell();
        game.Step(2);
        // Leaving the strip adds to the run's kills but not to those of the mob's kind, which is
        // how the missing reward shows.
        Assert.Equal((0, 1), (mob.mobDef.totalKilled, J.miscValues.runTotalKills.value));

        // With no density the dropped line brings no mobs of its own, so the one entry in the
        // queue is the mob that comes back.
        J.mobSpawner.mobDensityMultiplier = 0;
        game.Run(J.mobSpawner.LineDropped);
        Assert.Same(mob.mobDef, Assert.Single(Mobs.spawnList).mobDef);
    }

    [Fact]
    public void Ranks_scale_health_damage_and_size()
    {
        Mob elite = game.SpawnMob(ID.MobFireFatso, 3, 0, MobArchetype.elite);
        Mob guardian = game.SpawnMob(ID.MobFireFatso, 3, 2, MobArchetype.boss);

        // An elite's health is 2.5 times the base, give or take a tenth, with 0.001 of slack at
        // each end.
        Assert.InRange(elite.hp / J.balanceManager.MobHP(1), 2.249, 2.751);
        Assert.Equal(0.3312, elite.radius, 4);
        Assert.Equal(10, guardian.hp / J.balanceManager.MobHP(1), 4);
        Assert.Equal(5, guardian.damage / J.balanceManager.MobDamage(1), 4);
    }

    [Theory]
    [InlineData(ID.MobViking, 2)]
    [InlineData(ID.MobCubeSoldier, 1.33 / 0.35)]
    public void A_mob_in_reach_attacks_once_per_cooldown_and_ranged_kinds_rest_longer(ID kind, double seconds)
    {
        // The wizard has to outlast thirteen seconds of attacks.
        J.wizardStatusManager.invincibleCounter++;
        Mob mob = Landed(kind, dx: 2);
        var starts = new List<int>();
        bool attacking = false;
        for (int step = 0; step < 60 * 13; step++)
        {
            game.Step();
            // Counts the step on which the ability turns on, not each step for which it stays on.
            if (mob.abilityActive && !attacking)
                starts.Add(step);
            attacking = mob.abilityActive;
        }

        // Pairs each start with the next one: starts at 10, 130 and 250 give gaps of 120 and 120,
        // which is 2 seconds at 60 steps a second.
        int[] gaps = [.. starts.Zip(starts.Skip(1), (a, b) => b - a)];
        // Assert.All passes on an empty list, so this makes sure there is something to check. Even
        // at 3.8 seconds a gap, thirteen seconds hold enough starts.
        Assert.True(gaps.Length >= 2);
        Assert.All(gaps, gap => Assert.InRange(gap / 60.0, seconds - 0.02, seconds + 0.02));
    }

    [Fact]
    public void Density_sets_the_mobs_a_line_brings_after_the_quiet_start()
    {
        const int Lines = 1000;
        foreach (float density in (float[])[2, 6, 16])
        {
            game.Run(() =>
            {
                // Clears the last density's queue and starts the quiet lines over. Without both,
                // the check for an empty queue would fail on the second pass.
                Mobs.FreeMemory();
                J.mobSpawner.EnterZone();
                J.mobSpawner.mobDensityMultiplier = density;
                for (int line = 0; line < 4 + Lines; line++)
                {
                    Assert.True(line > 4 || Mobs.spawnList.Count == 0);
                    J.mobSpawner.LineDropped();
                }
            });

            // The quiet lines are left out of the divisor. At density 6 the expected weight is 6 /
            // 4 * 2.224 = 3.336 a line, within 12 percent.
            double weightPerLine = Mobs.spawnList.Sum(info => info.mobDef.spawnWeight) / Lines;
            Assert.InRange(weightPerLine / (density / 4 * 2.224), 0.88, 1.12);
        }
    }

    [Fact]
    public void A_full_field_holds_the_queue_back_and_its_massacre_allocates_nothing_once_warm()
    {
        J.wizardStatusManager.invincibleCounter++;
        long allocated = 0;
        // The first round fills the pools. The second overwrites its reading, so the bytes checked
        // at the end are those of a warm massacre.
        for (int round = 0; round < 2; round++)
        {
            game.Run(() =>
            {
                // Asks for one mob more than the field holds, spread over 72 cells, so that
                // exactly one stays in the queue.
                for (int i = 0; i < 251; i++)
                    J.mobSpawner.SpawnMobHere(
                        J.pathManager.CellUnsafe(J.pathManager.m1 + 3 + i % 9, 2 + i % 8),
                        0,
                        ID.MobViking
                    );
            });
            game.Wait(2);
            Assert.Equal((250, 1), (Mobs.aliveMobs.Count, Mobs.spawnList.Count));

            Mobs.aliveMobs.ForEach(mob => mob.instakill = true);
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Wait(2);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // The mob that waited in the queue has taken a freed place.
            Assert.Single(Mobs.aliveMobs);
            game.Run(Mobs.FreeMemory);
        }

        // The HUD's texts allow for some; one object for each of the 2,000 chunks would be twice this.
        Assert.InRange(allocated, 0, 24_000);
    }

    [Fact]
    public void Every_death_style_makes_eight_pieces_that_go_away()
    {
        Action<MobChunk>[] styles =
        [
            MobChunk.Standard,
            MobChunk.Spin,
            MobChunk.GlassShatter,
            MobChunk.BigExplode,
            MobChunk.Melt,
            MobChunk.Freeze,
            MobChunk.SliceIn2,
            MobChunk.Ascend,
            MobChunk.Zap,
        ];
        foreach (var style in styles)
        {
            var pieces = new List<MobChunk>();
            // Adding the two delegates makes each new piece run its style and then enter the list,
            // which is how the test gets hold of the pieces.
            Mob mob = Landed(ID.MobBigOrange);
            (mob.deathStyle, mob.instakill) = (style + pieces.Add, true);

            game.Wait(0.3f);
            Assert.Equal(8, pieces.Count(piece => piece.Node.ActiveInScene));
            game.Wait(1.5f);
            Assert.DoesNotContain(pieces, piece => piece.Node.ActiveInScene);
        }
    }

    [Fact]
    public void A_new_launch_has_pieces_ready_for_every_live_mob_to_burst_at_once()
    {
        Mob mob = Landed(ID.MobBigOrange);
        // Built before the first reading, so that the delegate itself isn't counted. There is no
        // warm-up round here, because the pieces must be ready from the launch.
        Action burstAll = () =>
        {
            for (int i = 0; i < MobManager.MostMobs; i++)
                MobChunk.CreateChunks(mob, MobChunk.Standard);
        };

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(burstAll);
        game.Step();

        // The scene's own lists grow the first time that so many pieces fly; building them would cost over a megabyte.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 250_000);
        Assert.Equal(8 * MobManager.MostMobs, Stage.TopLevel.Count(node => node.Name == "Chunk" && node.ActiveInScene));
    }
}
