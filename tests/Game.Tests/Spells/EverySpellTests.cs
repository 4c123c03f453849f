/*
 * Holds the spells to shared rules: they make the expected number of objects, hurt a mob, are
 * cleaned up, allocate nothing once warm and stop hitting while the world stands still. The first
 * test takes its spells from the table, the other two go through game.PlayerSpells. Spells are
 * cast at dummies from the fixture. The counting test lets the game step by itself, while the
 * allocation and stopped-world helpers advance world time and the spell manager by hand, so that
 * nothing else is measured.
 */
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies;
using LumarOrrivane.State;
using LumarOrrivane.Tests.Enemies;

namespace LumarOrrivane.Tests.Spells;

/// <summary>What holds for all the spells, in the running game and against real mobs.</summary>
public sealed class EverySpellTests : SparringFixture
{
    /// <summary>Main objects at levels 1 and 5, and the objects that augment 2 adds for each of them.</summary>
    public static readonly TheoryData<ID, int, int, int> Spells = new()
    {
        { ID.FlameLance, 1, 5, 2 },
        { ID.PoisonDaggers, 1, 5, 2 },
        { ID.Shardspitter, 3, 15, 2 },
        { ID.IceBeam, 1, 1, 4 },
        { ID.VenomWeave, 2, 10, 2 },
        { ID.Firebombs, 1, 5, 2 },
        { ID.VenomBomb, 1, 5, 2 },
        { ID.FrozenMace, 1, 3, 4 },
        { ID.FrostSigil, 1, 5, 2 },
        { ID.VolcanicSigil, 1, 5, 2 },
        { ID.StaticDisc, 1, 5, 2 },
        { ID.VoltaicSword, 1, 5, 2 },
        { ID.Shockwave, 2, 10, 0 },
        { ID.Brimstone, 6, 30, 2 },
        { ID.ReignOfLightning, 6, 22, 1 },
        { ID.OmegaBolt, 1, 5, 2 },
        { ID.ToxicCloud, 1, 1, 2 },
        { ID.FireSentinel, 1, 1, 0 },
        { ID.IceSentinel, 1, 1, 0 },
        { ID.LightningSentinel, 1, 1, 0 },
        { ID.PoisonSentinel, 1, 1, 2 },
        { ID.FlamingSprite, 1, 5, 2 },
        { ID.FumingSprite, 2, 10, 0 },
        { ID.VoltaicSprite, 1, 5, 0 },
        { ID.RingOfDeath, 1, 5, 2 },
        { ID.WintersOrb, 1, 1, 2 },
        { ID.Torch, 1, 5, 2 },
        { ID.WintersCoil, 2, 10, 2 },
    };

    [Theory]
    [MemberData(nameof(Spells))]
    public void A_spell_makes_its_objects_damages_a_mob_and_is_cleaned_up(
        ID spell,
        int atLevel1,
        int atLevel5,
        int copies
    )
    {
        var dummies = game.SpawnDummies((1.2f, 0), (2, 0.4f), (2, -0.4f), (2.8f, 0));

        // Flaming Sprites stay by the wizard, and need a mob that reaches them there.
        if (spell == ID.FlamingSprite)
            dummies[0].radius = 2;
        // The same dummies serve all four casts, so damage is judged by the drop within a cast and
        // not against full health.
        foreach (var (level, mains) in new[] { (1, atLevel1), (5, atLevel5) })
        {
            var plain = CastToTheEnd(spell, level, augment: 0, dummies);
            var augmented = CastToTheEnd(spell, level, augment: 2, dummies);

            Assert.Equal((mains, mains), (plain.Mains, augmented.Mains));
            // Subtracting the plain cast leaves what the augment added. Shardspitter at level 5
            // has 15 mains and 2 copies for each, so 30 more.
            Assert.Equal(mains * copies, augmented.Others - plain.Others);
        }
    }

    [Fact]
    public void Heavy_casts_allocate_nothing_once_the_pools_are_warm()
    {
        game.SpawnDummies((1.2f, 0), (2, 0.4f), (2, -0.4f), (2.8f, 0));
        foreach (var kind in game.PlayerSpells)
        {
            // This cast sets the level and augment on the spell's cast properties, which the
            // measured rounds then cast directly.
            game.CastSpell(kind, level: 8, augment: 4);
            var cast = J.itemDB.spellDefs[kind].spellCaster!.castProperties;

            // Chance decides how many objects a cast needs at once, so any one round may still grow a pool.
            long least = long.MaxValue;
            // Stops at the first round without allocation. A pool that is still growing gets up to
            // 12 tries, while a spell that allocates on every cast never reaches 0 and fails.
            for (int round = 0; round < 12 && least > 0; round++)
                game.Run(() => least = BytesAllocatedBy(cast));
            Assert.True(least == 0, $"{kind} allocated {least} bytes");
        }
    }

    [Fact]
    public void No_spell_goes_on_hitting_while_the_world_is_stopped()
    {
        var dummy = game.SpawnDummies((2, 0))[0];
        dummy.radius = 3;
        var restless = new HashSet<ID>();
        foreach (var kind in game.PlayerSpells)
        {
            // Clears the previous spell's objects, so that their hits are not blamed on this one.
            game.Run(J.spellManager.FreeMemory);
            game.CastSpell(kind);
            // The stop is tried after each of 90 steps, because a spell may hit at only some
            // moments of its life.
            for (int step = 0; step < 90; step++)
            {
                game.Step();
                game.Run(() =>
                {
                    // What the last step set off may still land.
                    DamageInAStoppedStep(dummy);
                    // Only the second stopped step counts; damage there cannot be left over from
                    // the moving world.
                    if (DamageInAStoppedStep(dummy) > 0)
                        restless.Add(kind);
                });
            }
        }

        Assert.Empty(restless);
    }

    /// <summary>
    /// Returns the damage the mob takes in one spell update at zero world speed. World time has to
    /// be updated after the multiplier is set and before the spells, or they would still move by
    /// the last step's time.
    /// </summary>
    private double DamageInAStoppedStep(Mob mob)
    {
        double before = mob.cachedDamage;
        MyTime.worldMultiplier = 0;
        MyTime.UpdateWorldTime();
        J.spellManager.Update();
        return mob.cachedDamage - before;
    }

    /// <summary>
    /// Casts once and runs 90 updates, returning the bytes allocated. The old objects are cleared
    /// before the first reading, so that work is not counted. The counter covers the current thread
    /// alone, so cast and updates have to run on the caller's.
    /// </summary>
    private long BytesAllocatedBy(CastProperties cast)
    {
        J.spellManager.FreeMemory();
        long before = GC.GetAllocatedBytesForCurrentThread();
        cast.DirectCast();
        for (int i = 0; i < 90; i++)
        {
            MyTime.UpdateWorldTime();
            J.spellManager.Update();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// Casts, then steps until the spell is gone, and returns how many objects were main ones and
    /// how many were not. Main objects are those that may chain cast, counted before stepping while
    /// they are as the cast made them.
    /// </summary>
    private (int Mains, int Others) CastToTheEnd(ID spell, int level, int augment, Mob[] dummies)
    {
        double hpBefore = dummies.Sum(dummy => dummy.hp);
        var objects = game.CastSpell(spell, level, augment);
        int mains = objects.Count(so => so.canChainCast);

        var manager = J.spellManager;
        // Waiting for live spells alone could end too early, since delayed ones have yet to start
        // and sentinels are listed separately.
        game.StepUntil(
            () => manager.spells.Count + manager.delayedSpells.Count + manager.sentinels.Count == 0,
            60,
            $"the end of {spell}"
        );
        Assert.True(dummies.Sum(dummy => dummy.hp) < hpBefore, $"Level {level}, augment {augment} did no damage");
        return (mains, objects.Count - mains);
    }
}
