/*
 * Checks how the wizard takes damage, moves and is drawn, on a strip that he has to himself. Tests
 * set trinket counts, input or wizard state directly, then strike him or step frames, and compare
 * health, position or sprite. Damage is applied by a direct call, so its result can be read
 * without a further frame.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.State;
using LumarOrrivane.State.Settings;

namespace LumarOrrivane.Tests.Wizards;

public sealed class WizardTests
{
    /// <summary>
    /// A hit of 0 is free, but one of 0.3 still costs a whole point. Two eggs cut 40 to 10 after 5
    /// s unhurt and do nothing after 3 s, so they depend on the time since the last hit.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 5, 0)]
    [InlineData(0.3, 0, 0, 5, 1)]
    [InlineData(40, 2, 0, 5, 10)]
    [InlineData(40, 2, 0, 3, 40)]
    [InlineData(40, 1, 1, 5, 14)]
    public void A_hit_costs_what_the_trinkets_leave_of_it(
        double hit,
        int eggs,
        int ascents,
        float secondsUnhurt,
        double cost
    )
    {
        using var practice = new Practice();
        practice.J.trinketDB.TraitTakingDamage_PrismaticEgg.count = eggs;
        practice.J.trinketDB.TraitHighGround_DefensiveAscent.count = ascents;
        practice.Wizard.timeSinceLastHit = secondsUnhurt;

        practice.Status.TakeDamage(hit);

        Assert.Equal(100 - cost, practice.Wizard.hp, 1e-9);
    }

    [Fact]
    public void The_automatic_flask_saves_him_from_a_killing_blow()
    {
        using var practice = new Practice();
        // Practice sets the threshold to 0 as it is built, so this has to come after it.
        OptionsManager.flaskThreshold = 0.5f;

        practice.Status.TakeDamage(105);

        Assert.True(practice.Wizard.alive);
        // The flask counts before death is decided: 100 - 105 + 8 = 3.
        Assert.Equal(3, practice.Wizard.hp, 1e-6);
    }

    [Theory]
    [InlineData(true, false, true, 100)]
    [InlineData(true, false, false, 90)]
    [InlineData(false, true, true, 90)]
    [InlineData(false, true, false, 100)]
    public void Iron_stops_only_melee_and_diamond_only_shots(bool iron, bool diamond, bool melee, double hp)
    {
        using var practice = new Practice(ID.DiamondDash, ID.IronFlask);
        if (iron)
            practice.Drink();
        if (diamond)
            practice.Dash();

        practice.Wizard.TakeDamage(new SpellObject { damage = 10 }, melee);

        Assert.Equal(hp, practice.Wizard.hp);
    }

    [Fact]
    public void The_speed_zone_slows_him_down_and_lets_him_go()
    {
        using var practice = new Practice();
        (practice.Wizard.movementMode, practice.Wizard.speedzoneState) = ("speedzone", "Hold");

        practice.Wait(5.2f);
        Assert.Equal("speedzone", practice.Wizard.movementMode);
        // Stepping frame by frame stops on the very frame the zone ends, before ordinary walking
        // can add to the distance. That distance is 27.5 + 15 = 42.5, and his speed must be back
        // at 2.
        while (practice.Wizard.movementMode == "speedzone")
            practice.Frame();

        Assert.Equal(Practice.StartX + 10 * 2.75 + 6 * 2.5, practice.Body.x, 0.3);
        Assert.Equal(2, practice.Body.xVel);
    }

    /// <summary>
    /// 250 points the same way as -110, so angles beyond half a turn must work too. The strip picks
    /// the set of sprites and the mirror flag the side; any sprite of the set will do, since the
    /// animation may be at any frame.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(60, 1, true)]
    [InlineData(-170, 0, false)]
    [InlineData(250, 0, true)]
    public void He_faces_where_he_aims(float aim, int strip, bool mirrored)
    {
        using var practice = new Practice();
        practice.J.inputController.aimAngle = aim;

        practice.Frame();

        var body = practice.Status.spriteRenderer;
        Assert.Contains(body.Sprite!, practice.J.wizardVisualsManager.animationStacks[strip].sprites);
        Assert.Equal(mirrored, body.FlipX);
    }

    [Fact]
    public void Walking_and_pulsing_at_low_health_allocate_nothing()
    {
        using var practice = new Practice();
        practice.Wizard.hp = 10;
        practice.J.inputController.speedScale = 0.5f;
        // These two seconds let first-time work such as filling pools happen before the count
        // starts.
        practice.Wait(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        practice.Wait(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against an empty success: a wizard who stood still would allocate nothing either.
        Assert.True(practice.Body.x > Practice.StartX + 4);
    }
}
