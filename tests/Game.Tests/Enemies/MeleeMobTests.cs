/*
 * Checks how melee mobs attack: how many blows an attack lands, how hard they are, and whether a
 * wall holds them back. Mobs come from SparringFixture and fight the wizard in real steps.
 * BlowsOfNextAttack does the measuring by following one attack from start to end and noting the
 * health lost in each step.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Enemies;
using LumarOrrivane.State;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Tests.Enemies;

public sealed class MeleeMobTests : SparringFixture
{
    [Theory]
    [InlineData(ID.MobViking)]
    [InlineData(ID.MobYellowPoker)]
    [InlineData(ID.MobFireFatso)]
    [InlineData(ID.MobBlueSwirl)]
    [InlineData(ID.MobBigOrange)]
    public void It_walks_up_and_lands_at_most_one_blow_an_attack(ID kind)
    {
        Mob mob = Landed(kind, dx: 4);

        int[] blows = [.. Enumerable.Range(0, 4).Select(_ => BlowsOfNextAttack(mob).Count)];

        // A maximum of 1 says two things: some attack did land, and none landed twice.
        Assert.Equal(1, blows.Max());
    }

    [Fact]
    public void The_butterfly_closes_with_a_double_blow_and_keeps_her_damage()
    {
        Mob mob = Landed(ID.MobButterflyGirl);
        mob.damage = 10;

        double[] blows = [.. Enumerable.Range(0, 12).SelectMany(_ => BlowsOfNextAttack(mob))];

        // Needs both kinds of blow among the twelve attacks; the ratio is then 2, whatever the
        // wizard's defences make of the damage.
        Assert.Equal(2, blows.Max() / blows.Min(), 3);
        Assert.Equal(10, mob.damage);
    }

    [Fact]
    public void A_wall_between_them_holds_the_attack_until_the_mob_has_gone_round()
    {
        PhysEntity wizard = J.wizardStatusManager.entity;
        game.Run(() =>
        {
            for (int dn = -1; dn <= 1; dn++)
                J.pathManager.CellUnsafe(wizard.m + 1, wizard.n + dn).AddAboveGround(J.tileDB.fakeWall);
            // Paths found before the wall was built would lead straight through it.
            J.aStar.ClearPaths();
        });
        Mob mob = Landed(ID.MobViking, dx: 2.1f);
        // Makes the attack due at once, so only the wall can delay it.
        mob.abilityTimer = 0;

        game.StepUntil(() => mob.abilityActive);

        Assert.True(mob.m <= wizard.m + 1);
    }

    private List<double> BlowsOfNextAttack(Mob mob)
    {
        var blows = new List<double>();
        game.StepUntil(() => mob.abilityActive);
        // The condition doubles as the recorder, run at each check. It notes the loss before
        // testing for the end, so a blow in the last step still counts.
        game.StepUntil(() =>
        {
            double lost = J.wizardStatusManager.maxHp - J.miscValues.wizardHp;
            if (lost > 0)
                blows.Add(lost);
            // Refilled every time, so a blow is noted once and not again in each later step. Two
            // blows within one step would be noted as one larger loss.
            J.miscValues.wizardHp = J.wizardStatusManager.maxHp;
            return !mob.abilityActive;
        });
        return blows;
    }
}
