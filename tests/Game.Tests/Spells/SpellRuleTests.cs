/*
 * Casts single spells at dummies, walls or bare ground and checks the count, place, angle or
 * visibility of what comes out. A test stages its scene through the fixture's game, casts, lets
 * the game run on with Wait where time matters, then reads the dummy's health, the spell objects
 * or a HitCounter. The counter has to join a spell's onHitWatchers before the wait, since it sees
 * just the hits that are reported from then on.
 */
using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Scenes;
using LumarOrrivane.State;
using LumarOrrivane.Tests.Enemies;

namespace LumarOrrivane.Tests.Spells;

/// <summary>The rules that set one spell apart from the others.</summary>
public sealed class SpellRuleTests : SparringFixture
{
    [Theory]
    [InlineData(ID.FlameLance, 3, 3)]
    [InlineData(ID.IceBeam, 4, 1)]
    [InlineData(ID.VenomBomb, 1, 2)]
    [InlineData(ID.FrostSigil, 1, 1)]
    [InlineData(ID.VolcanicSigil, 1, 4)]
    [InlineData(ID.VoltaicSword, 1, 6)]
    [InlineData(ID.ReignOfLightning, 1, 12)]
    [InlineData(ID.FumingSprite, 2, 12)]
    [InlineData(ID.VoltaicSprite, 2, 2)]
    [InlineData(ID.WintersCoil, 1, 8)]
    [InlineData(ID.WintersOrb, 1, 6)]
    public void A_lone_mob_is_hit_so_many_times(ID spell, int level, int hits)
    {
        var dummy = game.SpawnDummies((2.04f, 0))[0];
        dummy.radius = 0.7f;
        var counter = new HitCounter();

        game.CastSpell(spell, level);
        J.itemDB.spellDefs[spell].onHitWatchers.Add(counter);
        game.Wait(4);

        Assert.Equal(hits, counter.hits);
    }

    [Fact]
    public void Fire_arrows_do_damage_but_never_chain()
    {
        var dummy = game.SpawnDummies((3, 0))[0];
        var counter = new HitCounter();

        game.CastSpell(ID.FireSentinel, level: 3);
        J.itemDB.FireSentinel.onHitWatchers.Add(counter);
        game.Wait(2);

        // A miss would also leave the counter at zero, so the lost health has to prove first that
        // the arrows struck.
        Assert.True(dummy.hp < dummy.maxHp);
        Assert.Equal(0, counter.hits);
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(4, 0, 4)]
    [InlineData(2, 1, 4)]
    public void A_beam_ricochets_once_for_each_further_level_and_its_shortest_copies_strike(
        int level,
        int augment,
        int beams
    )
    {
        foreach (var dummy in game.SpawnDummies((2, 0), (2, 2), (4, 0), (4, 2), (3, -2)))
            dummy.radius = 0.5f;
        var counter = new HitCounter();

        // A broad mob beside the wizard, which every copy of the first beam must pass through.
        game.SpawnDummies((0.7f, 0))[0].radius = 0.7f;
        game.CastSpell(ID.IceBeam, level, augment);
        J.itemDB.IceBeam.onHitWatchers.Add(counter);
        game.Wait(0.6f);

        // Counts different beams and not hits, as strikers is a set. Level 4 without the augment
        // and level 2 with it both come to 4.
        Assert.Equal(beams, counter.strikers.Count);
    }

    [Theory]
    [InlineData(ID.FlameLance, true)]
    [InlineData(ID.VenomWeave, true)]
    [InlineData(ID.PoisonDaggers, false)]
    [InlineData(ID.Shardspitter, false)]
    [InlineData(ID.Shockwave, false)]
    [InlineData(ID.StaticDisc, false)]
    [InlineData(ID.VoltaicSword, false)]
    public void Only_piercing_spells_reach_a_mob_behind_a_wall(ID spell, bool pierces)
    {
        var dummy = game.SpawnDummies((3.3f, 0))[0];
        dummy.radius = 0.6f;
        var wizard = J.wizardManager.entity;
        // Three walls in a row, at n - 1, n and n + 1, so that a shot can't slip past the end of a
        // single one.
        for (int row = -1; row <= 1; row++)
            game.Run(() => J.pathManager.CellUnsafe(wizard.m + 2, wizard.n + row).AddAboveGround(J.tileDB.fakeWall));

        game.CastSpell(spell);
        game.Wait(3);

        Assert.Equal(pierces, dummy.hp < dummy.maxHp);
    }

    [Fact]
    public void Brimstone_fills_one_ring_before_the_next()
    {
        var stones = game.CastSpell(ID.Brimstone, level: 2);

        // Doubling the offset from the aim point turns half units into whole numbers, so 0.5
        // becomes 1, and rounding takes up small errors.
        var spots = stones.Select(so =>
            ((int)MathF.Round((so.x - SpellDef.aimX) * 2), (int)MathF.Round((so.y - SpellDef.aimY) * 2))
        );
        // Nine of the twelve stones fill the square from -1 to 1, and the other three start on the
        // ring at 2. Sorting makes the order of creation irrelevant.
        Assert.Equal(
            [(-1, -1), (-1, 0), (-1, 1), (0, -1), (0, 0), (0, 1), (1, -1), (1, 0), (1, 1), (2, 0), (2, 1), (2, 2)],
            spots.Order()
        );
    }

    [Fact]
    public void Wards_take_seventeen_different_cells_at_most()
    {
        var wards = game.CastSpell(ID.FrostSigil, level: 20);

        Assert.Equal(17, wards.Count);
        Assert.Equal(17, wards.Select(so => J.terrainUtility.GetCell(so.x, so.y)).Distinct().Count());
    }

    /// <summary>
    /// 130 is 40 degrees from 90 and 50 from 180, so it goes to 90; 135 is a tie and goes up. -80
    /// lands on -90, written as 270, and 350 on 360, written as 0.
    /// </summary>
    [Theory]
    [InlineData(130, 90)]
    [InlineData(135, 180)]
    [InlineData(-80, 270)]
    [InlineData(350, 0)]
    public void A_sword_takes_the_nearest_axis(float aim, float heading) =>
        Assert.Equal(heading, game.CastSpell(ID.VoltaicSword, angle: aim).Single().angle);

    [Theory]
    [InlineData(-30, 40)]
    [InlineData(60, 130)]
    [InlineData(150, 220)]
    [InlineData(240, 310)]
    public void A_fireball_leans_further_round_as_its_throw_turns_within_one_quarter(float first, float second)
    {
        float lean = LeanOfFireballThrown(first);
        float further = LeanOfFireballThrown(second);

        // Angles from an arctangent jump at half a turn, so the difference is taken modulo 360:
        // from 170 to -150 is -320, which gives 40.
        Assert.InRange(Mathm.Mod(further - lean, 360), 10, 90);
    }

    [Fact]
    public void An_arrow_that_falls_at_once_can_be_seen()
    {
        for (int i = 0; i < 10; i++)
            game.CastSpell(ID.ReignOfLightning);
        game.Wait(0.35f);

        Assert.All(game.ObjectsOf(ID.ReignOfLightning), arrow => Assert.True(arrow.spriteRenderer.Alpha > 0));
    }

    /// <summary>The angle on screen, anticlockwise from the right, of the ball's own x axis.</summary>
    private float LeanOfFireballThrown(float angle)
    {
        game.Run(J.spellManager.FreeMemory);
        var ball = game.CastSpell(ID.Firebombs, angle: angle).Single();
        // Rotates the x axis into the world by the ball's rotation, then into the camera's view by
        // the conjugate, which undoes the camera's own rotation.
        var seen = Vector3.Transform(
            Vector3.Transform(Vector3.UnitX, ball.Node.Rotation),
            Quaternion.Conjugate(MainCam.cam.Node.Rotation)
        );
        return Mathm.Atan2Deg(seen.Y, seen.X);
    }

    private sealed class HitCounter : JCore
    {
        /// <summary>
        /// A beam that hits three mobs is in here once, while hits grows by three.
        /// </summary>
        public readonly HashSet<SpellObject> strikers = [];
        public int hits;

        public override void OnSpellHit(SpellObject so)
        {
            hits++;
            strikers.Add(so);
        }
    }
}
