/*
 * Checks trinkets that react to casting over time: those that store up bonuses, those that start
 * chain casts and those that depend on where mobs stand. Many tests take a plain cast before
 * giving the trinket and compare later casts with it. The others read the run's counters of direct
 * and chain casts, which add up within a test, so the order of steps matters there.
 */
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Casting.Triggers;
using LumarOrrivane.Core;
using LumarOrrivane.Enemies;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Build.Trinkets;

public sealed class CastTrinketTests : TrinketFixture
{
    private int ChainCasts => J.miscValues.runChainCasts;

    [Fact]
    public void Codex_grows_for_six_casts_and_starts_over_with_a_new_copy_or_broken_terrain()
    {
        var codex = Kinds.TraitBigSpells_ExpandingArcana;
        var first = Give(codex);
        Cast();
        game.Step();
        Assert.Equal("+5%", first.ui.text.Text);

        Give(codex);
        Assert.Equal(0, Stats.globalAllCasts.size, 6);
        // One more cast than the six that count: six casts with two copies at 0.05 each make 0.6,
        // and the seventh must add nothing.
        for (int i = 0; i < 7; i++)
            Cast();
        Assert.Equal(0.6, Stats.globalAllCasts.size, 6);

        BreakTerrain();
        Assert.Equal(0, Stats.globalAllCasts.size, 6);
    }

    /// <summary>
    /// Three seconds store 4 levels with one copy and 8 with two. In the last row the anchor is
    /// switched off after the wait, and what it had stored must not reach the cast.
    /// </summary>
    [Theory]
    [InlineData(1, 0.6f, 1)]
    [InlineData(1, 3, 4)]
    [InlineData(2, 1.1f, 6)]
    [InlineData(2, 3, 8)]
    [InlineData(1, 3, 0, true)]
    public void Anchor_stores_levels_for_one_cast(int copies, float seconds, int levels, bool switchedOff = false)
    {
        int plain = Cast().level;
        var anchor = Give(Kinds.TraitSlowMovement_StaticBonus, copies);
        game.Wait(seconds);
        if (switchedOff)
            game.Run(anchor.Toggle);

        Assert.Equal(plain + levels, Cast().level);
        // The first cast has spent the whole store, so one straight after it is back at the plain
        // level.
        Assert.Equal(plain, Cast().level);
    }

    [Fact]
    public void Keeping_away_from_mobs_feeds_Spyglass_and_Pocket_Comet()
    {
        double plain = Cast().damage;
        Give(Kinds.TraitLongRange_DistanceBonus, 2);
        Give(Kinds.TraitLongRange_FarTrigger, 2);
        game.Wait(0.6f);
        Assert.Equal(2, Stats.globalDirectCasts.level);
        Assert.Equal(plain + 0.5, Cast().damage, 6);

        Give(Kinds.TraitCloseRange_ProximityBonus);
        // Two dummies at a distance of 1.5 must end the Spyglass levels within one step, the same
        // step in which the trinket for closeness begins to pay.
        game.SpawnDummies((1.5f, 0), (-1.5f, 0), (5, 0));
        game.Step();
        Assert.Equal(0, Stats.globalDirectCasts.level);
        Assert.Equal(1.2, Stats.globalTags.castSpeed, 6);
    }

    [Fact]
    public void Mystic_Bark_pays_for_standing_still()
    {
        double plain = Cast().damage;
        Give(Kinds.TraitSlowMovement_TemporalStrain);
        Assert.Equal(plain + 0.5, Cast().damage, 2);

        game.Hold(Key.D);
        game.Wait(0.6f);
        // The bonus may still be fading after 0.6 seconds of running, so up to 0.1 of the 0.5 is
        // allowed to remain.
        Assert.InRange(Cast().damage, plain, plain + 0.1);
    }

    [Fact]
    public void Retroreflector_follows_a_quarter_of_casts_unless_Arcane_Shackle_stops_it()
    {
        Give(Kinds.TraitMonoSpell_ChainMulticast);
        for (int i = 0; i < 200; i++)
            Cast();
        int multicasts = ChainCasts;
        Assert.InRange(multicasts, 30, 70);

        Give(Kinds.TraitDirectCast_ChainLock);
        game.Run(J.spellManager.FreeMemory);
        for (int i = 0; i < 50; i++)
            Cast();
        // The counter keeps the earlier multicasts, so it must stand still and not be zero. At one
        // chance in four, 50 casts without a multicast would happen by luck less than once in a
        // million.
        Assert.Equal(multicasts, ChainCasts);
    }

    [Theory]
    [InlineData(500, true)]
    [InlineData(0, false)]
    public void Hourglass_answers_a_delayed_chain_cast_with_the_third_spell(long delay, bool answers)
    {
        Give(Kinds.TraitDelayCast_MultiDelay, 30);
        Cast(0);
        // The link carries the spell of slot 1 and its parent that of slot 0, so objects of the
        // slot 2 spell can only come from the trinket's answer.
        var link = new CastProperties(J) { spell = Slot(1).spell, tags = { level = 1, delay = delay } };

        game.Run(() => link.ChainCast(new TriggeredFeature(J), Slot(0).castProperties));
        game.Wait(0.6f);

        Assert.Equal(answers, game.ObjectsOf(Slot(2).spell.id).Count > 0);
    }

    [Fact]
    public void Dynamo_renews_a_miss_once_and_the_renewal_never()
    {
        var lance = game.CastSpell(ID.FlameLance);
        Give(Kinds.TraitCastSpeed_LastingRenewal, 60);

        // Long enough for the renewal to miss too; if renewals were renewed in turn, the count of
        // chain casts would pass 1.
        game.Wait(10);

        Assert.Single(lance);
        Assert.Equal(1, ChainCasts);
    }

    [Fact]
    public void Feral_Totem_casts_only_for_a_death_beside_the_wizard()
    {
        Give(Kinds.TraitCloseRange_DeathTrigger, 20);
        var mobs = game.SpawnDummies((4, 0), (0.8f, 0));

        // The far death must come first: the counter of direct casts does not fall back within the
        // run, so after one cast the function would return true for any mob.
        Assert.False(CastsOnDeathOf(mobs[0]));
        Assert.True(CastsOnDeathOf(mobs[1]));

        bool CastsOnDeathOf(Mob mob)
        {
            game.Run(() => mob.mobDef.OnTakeDamage(mob, mob.hp, null));
            game.Step(2);
            return J.miscValues.runDirectCasts > 0;
        }
    }
}
