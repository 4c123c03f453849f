/*
 * Sets ranged and special mobs on a wizard who stands still, and checks the wounds they deal, what
 * their shots leave behind and where they teleport. Landed brings a mob to where it can be hit,
 * and game.Endure plays on for some seconds and returns the wounds taken in them.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Enemies;

public sealed class RangedAndSpecialMobTests : SparringFixture
{
    [Theory]
    [InlineData(ID.MobCubeSoldier)]
    [InlineData(ID.MobTriBall)]
    [InlineData(ID.MobElectroMage)]
    [InlineData(ID.MobCrystalEye)]
    [InlineData(ID.MobFlameLobber)]
    [InlineData(ID.MobBlueWitch)]
    [InlineData(ID.MobEmberMage)]
    [InlineData(ID.MobFlowerMonster)]
    [InlineData(ID.MobGreenSweeper)]
    [InlineData(ID.MobEmberKnight)]
    [InlineData(ID.MobLumarGlitch)]
    [InlineData(ID.MobDemonBoxer)]
    public void It_hurts_a_wizard_who_stands_still_and_its_shots_end(ID kind)
    {
        Landed(kind).damage = 10;

        Assert.InRange(game.Endure(30), 1, 30);

        // With the mobs gone no new shots are fired, so seven seconds are enough for those in
        // flight to end.
        game.Run(Mobs.FreeMemory);
        game.Endure(7);
        Assert.Empty(J.spellManager.mobSpells);
    }

    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(1.5f, 0)]
    public void A_dead_trappers_orb_strikes_once_if_the_wizard_is_near(float distance, int wounds)
    {
        Mob mob = Landed(ID.MobVoidTrapper);
        (mob.x, mob.y, mob.instakill) = (J.wizardStatusManager.x + distance, J.wizardStatusManager.y, true);

        // The orb comes from the death that instakill forces, and six seconds cover both its
        // strike and its end.
        Assert.Equal(wounds, game.Endure(6));
        Assert.Empty(J.spellManager.mobSpells);
    }

    [Fact]
    public void A_swelling_glutton_cannot_be_hit_and_its_blast_counts_as_a_kill()
    {
        Mob mob = Landed(ID.MobExploder);
        game.StepUntil(() => mob.useAbilityFrames);
        // The hittable list is read one step after the swelling begins, so that it has caught up.
        game.Step();
        Assert.Empty(Mobs.hittableMobs);

        // Nothing hits the mob here: its own blast wounds the wizard once, removes the mob and
        // still adds to its kind's kills.
        Assert.Equal(1, game.Endure(2));

        Assert.Empty(Mobs.aliveMobs);
        Assert.Equal(1, mob.mobDef.totalKilled);
    }

    [Theory]
    [InlineData(ID.MobEmberKnight)]
    [InlineData(ID.MobEmberMage)]
    public void An_ember_kind_that_loses_its_footing_teleports_once(ID kind)
    {
        Mob mob = Landed(kind, dx: 5);
        mob.abilityTimer = 99;
        // Takes the ground from under the mob without moving it.
        J.pathManager.CellUnsafe(mob.m, mob.n).walkable = false;

        game.Wait(0.8f);

        Assert.True(mob.alive);
        // Moving again after 0.8 seconds means that the teleport is over and no second one has
        // begun.
        Assert.Equal(MobAbilityState.Moving, mob.abilityState);
        Assert.True(J.terrainUtility.IsWalkableXY(mob.x, mob.y));
    }

    [Theory]
    [InlineData(ID.MobEmberKnight, 0, 0.75f)]
    [InlineData(ID.MobEmberMage, 2.5f, 4)]
    public void An_ember_kind_whose_stay_is_over_blinks_to_a_cell_near_the_wizard(
        ID kind,
        float nearest,
        float farthest
    )
    {
        Mob mob = Landed(kind, dx: 6);
        (mob.abilityTimer, mob.fval2) = (99, 0);

        game.StepUntil(() => mob.abilityState == MobAbilityState.TeleportingIn);

        // It arrives at the centre of the cell that holds its spot.
        const float HalfDiagonal = 0.73f;
        // The slack widens the mage's range of 2.5 to 4 into 1.77 to 4.73. The knight's lower end
        // would fall below zero and is held at 0.
        float distance = Phys.Dist(mob.x, mob.y, J.wizardStatusManager.x, J.wizardStatusManager.y);
        Assert.InRange(distance, Math.Max(0, nearest - HalfDiagonal), farthest + HalfDiagonal);
        // The stored cell must have moved along with the position.
        Assert.Equal((J.terrainUtility.IndexM(mob.x), J.terrainUtility.IndexN(mob.y)), (mob.m, mob.n));
    }
}
