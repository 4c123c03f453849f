/*
 * Plays the final boss fight in a headless game: its bells, stages, hitboxes, stolen trinkets,
 * health bar and falling attacks. Each test owns a fresh game, which Dispose closes. Most of them
 * enter the boss zone, summon the boss, then force a moment of the fight with HitBoss or let time
 * pass with Endure. The stage, the hitboxes and the stolen items are static members of
 * BossLocation and MobFinalBoss, so the tests read them there and not from the summoned mob.
 */
using System.Numerics;
using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.Casting;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Bosses;
using LumarOrrivane.Enemies.Shots;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Run.Locations.Fights;
using LumarOrrivane.Scenes;
using LumarOrrivane.State;
using LumarOrrivane.State.Settings;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.Tests.Enemies;

public sealed class FinalBossTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start();

    /// <summary>
    /// Read from the game at each use, because a reset puts another root in its place.
    /// </summary>
    private J J => game.J;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_health_bar_stays_in_view_from_across_the_strip()
    {
        game.EnterBossZone(ID.MobFinalBossEye);
        game.SummonBoss();

        game.StandBackFromBoss();

        var bar = J.spellManager.spells.Single(so => so.spriteRenderer.Sprite == Sprite.Named("BossBarFrame"));
        // Dividing by the display size turns pixels into shares of the screen, so the limits below
        // hold at any resolution.
        var seen = MainCam.cam.WorldToScreen(bar.Node.Position).AsVector2() / Display.Size;
        Assert.InRange(seen.X, 0.1f, 0.9f);
        Assert.InRange(seen.Y, 0.2f, 0.9f);
    }

    [Fact]
    public void Null_Crystal_strikes_the_boss_through_its_hitboxes()
    {
        game.EnterBossZone(ID.MobFinalBossEye);
        var boss = game.SummonBoss();
        // The hitboxes can be struck only some time after the summoning; before that the crystal
        // would not reach all three targets.
        game.HurryUntil(() => J.mobManager.hittableMobs.Contains(MobFinalBoss.hitbox1));
        var crystal = J.trinketDB.TraitDestroyTerrain_CollateralDamage;
        game.Run(() => crystal.FirstGain());
        var cell = J.terrainUtility.GetCell(boss.x, boss.y)!;

        // Called directly, so no terrain has to be broken. The cell only supplies the place and,
        // through its maxHp, the size of the blow.
        game.Run(() => crystal.TerrainDestroyed(cell));

        // The body and both hitboxes stand within reach, and each passes its blow to the body.
        var (left, right) = (MobFinalBoss.hitbox1, MobFinalBoss.hitbox2);
        Assert.Equal((0, 0, 3 * cell.maxHp), (left.cachedDamage, right.cachedDamage, boss.cachedDamage));
    }

    /// <summary>Lines left over from the stop before shift the layout, which has pits two lines short of the bell.</summary>
    [Fact]
    public void A_bell_that_falls_on_a_pit_brings_its_own_ground()
    {
        const int LinesBeforePit = 8;
        game.EnterBossZone(ID.MobFinalBossEye);
        var path = J.pathManager;
        // Drops the lines left over from the stop before, so that the count to the pit starts from
        // a known place.
        game.Run(path.ClearUpcoming);
        game.Run(() => path.SummonNextRow(LinesBeforePit));
        // Confirms that there is a pit where the bell is going to fall; on solid ground the test
        // would prove nothing.
        Assert.Null(path.upcomingCells[1][5].ground);

        game.Run(() => J.bossLocation.SummonBell(5));
        // Two more lines bring the former pit to the front, where the bell must now stand.
        game.Run(() => path.SummonNextRow(2));

        Assert.Same(J.tileDB.bell2x2, Assert.Single(path.cells.peek[5].aboveGround).baseType);
    }

    [Fact]
    public void A_boss_felled_as_it_appears_takes_its_bell_along_and_the_next_bell_has_ground()
    {
        game.EnterBossZone(ID.MobFinalBossEye);
        int firstBell = 0;

        // Runs through the stages that are followed by another bell, so the last one is left out.
        for (int stage = 0; stage < BossLocation.LastStage - 1; stage++)
        {
            game.HurryUntil(() => Bell() is not null);
            firstBell = stage == 0 ? Bell()!.m : firstBell;
            // Bells stand sixteen lines apart, counted from the first, however quickly a stage
            // ends.
            Assert.Equal(firstBell + 16 * stage, Bell()!.m);

            // The bell fight and the boss fight begin back to back, and the blow lands at once, so
            // the boss falls while it is still appearing.
            game.Run(J.wildsLocation.BeginBellFight);
            game.Run(J.bossLocation.BeginBossFight);
            game.HitBoss(1);
            Assert.Null(Bell());
        }

        // Searches the current cells on every call, so null means that no bell stands anywhere on
        // the path.
        Cell? Bell() =>
            J.pathManager.cellList.FirstOrDefault(cell =>
                cell.aboveGround.Exists(tile => tile.baseType == J.tileDB.bell2x2)
            );
    }

    [Theory]
    [InlineData(ID.MobFinalBossEye)]
    [InlineData(ID.MobFinalBossJester)]
    public void Three_stages_lead_to_the_payout_and_the_win(ID kind)
    {
        game.EnterBossZone(kind);
        int wins = J.miscValues.totalWins;
        // Raised and never lowered, so the wizard outlives all three stages; the game is thrown
        // away afterwards.
        J.wizardStatusManager.invincibleCounter++;

        for (int stage = 1; stage <= 3; stage++)
        {
            Assert.Equal(stage, BossLocation.stage);
            game.SummonBoss().damage = 1;
            game.Endure(4);
            // A falling shot may already be in play or still be waiting for its delay, so both
            // lists are searched.
            Assert.Contains(
                J.spellManager.mobSpells.Concat(J.spellManager.delayedMobSpells),
                so => so.spellDef is FallingShot
            );
            // Set anew in every stage, so the 1072 checked at the end contains only what was paid
            // after the last one: 72.
            J.miscValues.lumar = 1000;
            game.HitBoss(1);
        }
        game.Endure(7);

        Assert.Equal(1072, J.miscValues.lumar);
        Assert.Empty(J.mobManager.aliveMobs);
        Assert.DoesNotContain(J.spellManager.spells, so => so.spellDef is SimpleSpell);
        // Three stages count as a single kill.
        Assert.Equal(1, J.mobDB.mobDefs[kind].totalKilled);
        // The win is booked later than the payout, so the test waits for it.
        game.StepUntil(() => J.miscValues.totalWins == wins + 1);
    }

    [Fact]
    public void What_the_first_stage_takes_comes_back_with_damage_in_the_second()
    {
        game.EnterBossZone(ID.MobFinalBossEye);
        TrinketDef trinket = J.trinketDB.TrinketSmallDamage;
        // Four copies give the boss several items to hand back one at a time.
        for (int i = 0; i < 4; i++)
            game.Run(() => trinket.FirstGain());
        J.wizardStatusManager.invincibleCounter++;
        game.SummonBoss();
        game.HitBoss(1);
        // Felling the first stage takes all four copies away.
        Assert.Equal(0, trinket.count);
        Assert.True(MobFinalBoss.anyNuked);

        game.SummonBoss().damage = 1;
        int held = MobFinalBoss.trinkets.Count + MobFinalBoss.gear.Count;
        // The hits run in order and build on one another. Each entry is the total returned so far:
        // the items held at the start less those still held.
        int[] returned =
        [
            .. new[] { (0.02, 0f), (0.1, 1f), (0.01, 2.5f), (0.01, 0f) }.Select(hit =>
            {
                game.HitBoss(hit.Item1);
                game.Endure(hit.Item2);
                return held - MobFinalBoss.trinkets.Count - MobFinalBoss.gear.Count;
            }),
        ];
        // The first hit is too small to free anything, and the second frees one item. The third
        // and fourth are equal, yet only the fourth, struck after a wait of 2.5 s, frees another.
        // The wait alone returns nothing, since the third entry is read after it.
        Assert.Equal([0, 1, 1, 2], returned);

        // Felling the boss in the second stage returns whatever it still holds.
        game.HitBoss(1);
        Assert.Equal(4, trinket.count);
        Assert.False(MobFinalBoss.anyNuked);
    }

    [Fact]
    public void A_held_trinket_that_is_traded_away_does_not_come_back()
    {
        game.EnterBossZone(ID.MobFinalBossEye);
        TrinketDef lost = J.trinketDB.TrinketSmallDamage;
        TrinketDef gained = J.trinketDB.TrinketSmallMove;
        game.Run(() => lost.FirstGain());
        J.wizardStatusManager.invincibleCounter++;
        game.SummonBoss();
        game.HitBoss(1);

        // Destroys the trait while the boss holds the trinket. The boss must then drop it from
        // what it gives back, or lost would count 1 at the end.
        game.Run(lost.traits.first.MyDestroy);
        game.Run(() => gained.FirstGain());
        game.SummonBoss();
        game.HitBoss(1);

        Assert.Equal((0, 1), (lost.count, gained.count));
    }

    [Fact]
    public void Lumar_Coffin_cannot_kill_the_boss_and_Null_Crystal_ends_the_stage_properly()
    {
        game.EnterBossZone(ID.MobFinalBossEye);
        var crystal = J.trinketDB.TraitDestroyTerrain_CollateralDamage;
        game.Run(() => J.trinketDB.TraitTakingDamage_ReactiveDemise.FirstGain());
        game.Run(() => crystal.FirstGain());
        Mob boss = game.SummonBoss();
        boss.damage = 1;

        game.Run(() => J.spellDB.eyeFall.Cast(boss, 0, J.wizardStatusManager.x, J.wizardStatusManager.y, track: false));
        game.Endure(1.5f);
        // long.MaxValue means that no death is planned, so any other value shows that the trinket
        // has answered the wound.
        Assert.NotEqual(long.MaxValue, boss.dieAt);
        // Raised only now, because the trinket needs a real wound to react to.
        J.wizardStatusManager.invincibleCounter++;
        game.Endure(3.5f);
        // The planned death has had 3.5 s to strike, yet the boss has full health and the stage
        // has not moved on.
        Assert.Equal((boss.maxHp, 1), (boss.hp, BossLocation.stage));

        Cell underBoss = J.terrainUtility.GetCell(boss.x, boss.y)!;
        // So little health is left that the crystal's blow is bound to be deadly.
        boss.hp = 0.001;
        game.Run(() =>
        {
            underBoss.AddAboveGround(J.tileDB.chest1);
            crystal.TerrainDestroyed(underBoss);
        });
        // The kill must pass through the boss's own ending, which moves the stage on and starts
        // the fade, instead of simply removing the mob.
        Assert.Equal((2, BossState.fadingOut), (BossLocation.stage, MobFinalBoss.state));
    }

    [Fact]
    public void Spell_opacity_passes_the_boss_by()
    {
        game.EnterBossZone(ID.MobFinalBossJester);
        OptionsManager.SpellOpacity = 0.3f;
        game.SummonBoss();
        game.Endure(2.5f);

        game.Run(J.spellManager.Update);

        var pictures = J.spellManager.spells.Where(so => so.spellDef is SimpleSpell).Select(so => so.spriteRenderer);
        Assert.All(pictures, picture => Assert.Equal(1, picture.Alpha));
        // Assert.All passes on an empty sequence, so this makes sure that there were pictures to
        // check.
        Assert.Contains(pictures, picture => picture.Sprite == Sprite.Named("BossBarFill"));
    }

    [Fact]
    public void Spells_wound_the_body_alone_and_its_parts_vanish_with_it_when_the_wizard_dies()
    {
        game.EnterBossZone(ID.MobFinalBossEye);
        Mob boss = game.SummonBoss();
        game.Step(2);

        game.Run(() =>
        {
            // Aims from the wizard at the boss, so that the cast below strikes the body.
            J.inputController.aimAngle = Phys.AngleDeg(
                J.wizardStatusManager.x,
                J.wizardStatusManager.y,
                boss.x,
                boss.y
            );
            J.miscValues.equippedSpells[0].spellCaster!.InstantCast();
        });
        game.Endure(2);
        Assert.True(boss.hp < boss.maxHp);
        // The hitbox keeps full health even though the body behind it was wounded.
        Assert.Equal(MobFinalBoss.hitbox1.maxHp, MobFinalBoss.hitbox1.hp);

        // Copied before the wizard dies, so the parts can still be checked if they leave the spell
        // list.
        SpellObject[] parts = [.. J.spellManager.spells.Where(so => so.spellDef is SimpleSpell)];
        game.Run(() => J.wizardStatusManager.TakePercentDamage(100));
        game.StepUntil(() => boss.spriteRenderer.Alpha < 0.5f);
        // Halfway through the boss's fade the hitboxes must already be invisible, or they would
        // show through.
        Assert.Equal((0, 0), (MobFinalBoss.hitbox1.spriteRenderer.Alpha, MobFinalBoss.hitbox2.spriteRenderer.Alpha));
        game.StepUntil(() => boss.spriteRenderer.Alpha == 0);
        // Gives the parts one more step to follow the boss to zero.
        game.Step();
        Assert.All(parts, part => Assert.Equal(0, part.spriteRenderer.Alpha));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.7f, 0)]
    public void A_falling_attack_strikes_once_within_its_mark(float miss, int wounds)
    {
        game.StartSparring();
        Mob caster = game.SpawnMob(ID.MobViking, 5, 0);
        // Stunned for good, so the caster adds no blows of its own to the count.
        caster.stunRelease = long.MaxValue;
        (float x, float y) = (J.wizardStatusManager.x + miss, J.wizardStatusManager.y);

        game.Run(() => J.spellDB.eyeFall.Cast(caster, 0, x, y, track: false));
        // The elements are evaluated in order: no wound in the first 1.2 s, then at most one in
        // the next second. A target 0.7 off the wizard gives none.
        Assert.Equal((0, wounds), (game.Endure(1.2f), game.Endure(1)));

        game.Run(() => J.spellDB.jesterFall.Cast(caster, 0, x, y));
        Assert.Equal((0, wounds), (game.Endure(1.2f), game.Endure(1)));
    }
}
