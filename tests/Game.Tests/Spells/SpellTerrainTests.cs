/*
 * Casts spells where the terrain or the range is awkward: at or past the strip's edge, beside a
 * wall, and away from the wizard. CastFrom makes an ordinary cast first, then reuses the
 * CastProperties it left behind with a changed origin, so a test can start a spell from a place
 * where the wizard does not stand.
 */
using System.Numerics;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core;
using LumarOrrivane.State;
using LumarOrrivane.Tests.Enemies;

namespace LumarOrrivane.Tests.Spells;

public sealed class SpellTerrainTests : SparringFixture
{
    [Theory]
    [InlineData(0.4f)]
    [InlineData(-6f)]
    public void Spells_cast_at_the_edge_or_beyond_it_stay_finite_and_come_to_an_end(float y)
    {
        var spells = J.spellManager;
        foreach (var spell in game.PlayerSpells)
        {
            CastFrom(spell, y);
            // Gives a spell at most 100 steps of 0.2 seconds, 20 seconds in total, and stops early
            // once nothing is live or delayed.
            for (int step = 0; step < 100 && spells.spells.Count + spells.delayedSpells.Count > 0; step++)
            {
                game.Wait(0.2f);
                // NaN or infinity in one coordinate carries into the sum, so one check covers the
                // three.
                Assert.All(spells.spells, so => Assert.True(float.IsFinite(so.x + so.y + so.z), $"{spell}"));
            }

            Assert.Empty(spells.spells.Concat(spells.delayedSpells).Select(so => so.spellDef.id));
            Assert.Empty(spells.sentinels);
        }
    }

    [Fact]
    public void A_coil_with_no_ground_under_it_makes_nothing_and_triggers_nothing()
    {
        Assert.Null(CastFrom(ID.WintersCoil, y: -6));
        Assert.Empty(game.ObjectsOf(ID.WintersCoil));
    }

    [Fact]
    public void A_blade_breaks_on_a_wall_in_its_first_turn()
    {
        var wizard = J.wizardManager.entity;
        game.Run(() => J.pathManager.CellUnsafe(wizard.m + 1, wizard.n).AddAboveGround(J.tileDB.fakeWall));

        game.CastSpell(ID.RingOfDeath);
        game.Wait(2);

        Assert.Empty(game.ObjectsOf(ID.RingOfDeath));
    }

    [Fact]
    public void A_blade_cast_from_afar_orbits_at_that_offset_from_the_wizard()
    {
        game.SpawnDummies((6, 0));
        game.Run(() => J.trinketDB.TraitLongRange_RepositionedStrike.Gain());

        var blade = game.CastSpell(ID.RingOfDeath).Single();
        game.Wait(1.5f);

        // The orbit's centre lies 2 units from the wizard towards the dummy at 6, and the blade
        // must be about 1 unit from it.
        var centre = new Vector2(J.wizardStatusManager.x + 2, J.wizardStatusManager.y);
        Assert.InRange(Vector2.Distance(centre, blade.GroundPoint), 0.85f, 1.15f);
    }

    /// <summary>Casts at level 2 with one augment, from level with the wizard and aimed off the strip's side.</summary>
    private CastProperties? CastFrom(ID kind, float y)
    {
        // An ordinary cast first, to fill in the slot's bonuses.
        game.CastSpell(kind, level: 2, augment: 1);
        var spell = J.itemDB.spellDefs[kind];
        var cast = spell.spellCaster!.castProperties;
        CastProperties? result = null;
        game.Run(() =>
        {
            // Runs between the two casts, so that what a test finds afterwards comes from the
            // second one.
            J.spellManager.FreeMemory();
            J.inputController.aimAngle = 270;
            cast.yOrigin = y;
            result = spell.Cast(cast);
        });
        return result;
    }
}
