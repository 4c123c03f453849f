/*
 * Checks what a flask gives, for how long, and that its bonuses are taken back exactly. Each test
 * drinks on a staged wizard for one frame, lets world time pass where the effect needs it, and
 * reads health, charges or bonuses. The tests of lasting bonuses end in one shared check that the
 * bonuses are back at their resting values.
 */
using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Wizards;

public sealed class FlaskTests
{
    [Theory]
    [InlineData(ID.FlaskBasic, 48, 48)]
    [InlineData(ID.FlaskProlonged, 40, 50)]
    [InlineData(ID.PumpPotion, 74, 54)]
    [InlineData(ID.IronFlask, 50, 50)]
    [InlineData(ID.AdrenalineFlask, 50, 50)]
    [InlineData(ID.GoldFlask, 50, 50)]
    [InlineData(ID.NitricPotion, 52, 52)]
    [InlineData(ID.DelayedPotion, 40, 52)]
    [InlineData(ID.SlowFlask, 40, 50)]
    public void A_drink_heals_and_its_bonus_passes_without_trace(ID flask, double atOnce, double inTheEnd)
    {
        using var practice = new Practice(flask: flask);
        practice.Wizard.hp = 40;

        // The key is up again after one frame, so one charge goes. From 40 health, the pump potion
        // shows 74 at once but 54 in the end: 20 of its 34 points are only lent.
        practice.Drink();
        Assert.Equal(atOnce, practice.Wizard.hp, 0.001);
        Assert.Equal(9, practice.Values.flaskCharges.value);

        practice.Wait(12);
        Assert.Equal(inTheEnd, practice.Wizard.hp, 0.001);
        AssertNeutral(practice);
    }

    [Theory]
    [InlineData(ID.FlaskProlonged)]
    [InlineData(ID.AdrenalineFlask)]
    [InlineData(ID.NitricPotion)]
    [InlineData(ID.DelayedPotion)]
    [InlineData(ID.SlowFlask)]
    public void An_upgrade_while_the_window_is_open_takes_back_no_more_than_was_given(ID flask)
    {
        using var practice = new Practice(flask: flask);
        practice.Drink();

        // The upgrade arrives between giving and taking back. A flask that worked out its bonus
        // afresh when it is replaced could subtract the upgraded amount and leave the wizard below
        // neutral.
        practice.Values.purchasedCoreNodes.Add(ID.CoreFlaskUpgrade1);
        practice.J.flaskDB.Equip(ID.FlaskBasic);

        AssertNeutral(practice);
    }

    [Fact]
    public void A_second_drink_lengthens_the_window_without_doubling_the_bonus()
    {
        using var practice = new Practice(flask: ID.AdrenalineFlask);
        practice.Drink();
        practice.Wait(2);
        practice.Drink();

        // A single drink has worn off within 12 s, as the first test shows, so a bonus still there
        // 17 s after the second drink proves that time was added. It must stay at 1.1, not be
        // given twice.
        practice.Wait(17);
        Assert.Equal(1.1, practice.J.bonusManager.movementSpeed, 0.001);
        practice.Wait(1.1f);
        AssertNeutral(practice);
    }

    [Fact]
    public void The_burst_plays_over_the_wizard_wherever_he_is()
    {
        using var practice = new Practice();

        practice.Drink();

        var burst = Assert.Single(practice.J.spellManager.spells);
        Assert.Equal(0.5, Vector3.Distance(burst.Node.Position, practice.Body.Node.Position), 0.01);
    }

    private static void AssertNeutral(Practice practice)
    {
        // Multipliers rest at 1 and the counter at 0. The small tolerance allows for rounding when
        // a bonus is added and subtracted again.
        var bonuses = practice.J.bonusManager;
        Assert.Equivalent(new SpellTagsNew(), bonuses.globalAllCasts);
        Assert.Equal(1, bonuses.movementSpeed, 1e-9);
        Assert.Equal(1, bonuses.globalCooldownRecoveryRate, 1e-9);
        Assert.Equal(0, practice.Status.invincibleCounter);
    }
}
