/*
 * Checks how bodies move against walls, gaps and falls on small strips drawn as text. A test
 * places a body, sets the frame length by advancing the strip, then calls the body's own update
 * and reads its position. The order matters: a strip starts with a frame of zero length, and a
 * body updated then does not move.
 */
using LumarOrrivane.Enemies;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Tests.World;

public sealed class PhysicsTests
{
    private const float Frame = 1f / 60;

    // The body starts touching the wall and tries to travel 0.1.
    [Theory]
    [InlineData("###", 0, 0.025f)]
    [InlineData("###", 30, 0.08995f)]
    [InlineData("###", -60, -0.1f)]
    [InlineData("   ", 60, 0.1f)]
    public void A_body_stops_short_of_a_wall_or_gap_and_slides_along_it(string ahead, float angle, float slide)
    {
        // The wall begins at 1.02, so a body at 0.81 is already as close as it may come. Blocked
        // travel goes into the slide: at -60 degrees the sideways part of 0.1 is only 0.087, yet
        // the body slides the full 0.1. Even head on it creeps 0.025.
        using var strip = new TestStrip("...", ahead);
        var body = strip.Body(new PhysEntity { vel = 6 / 0.83f, angle = angle }, 0.81f, 1.53f);
        strip.Advance(Frame);

        body.WizardUpdate(true);

        Assert.Equal(0.81f, body.x, 0.0001f);
        Assert.Equal(1.53f + slide, body.y, 0.0001f);
    }

    [Fact]
    public void The_wizard_touches_what_stands_in_the_way_but_a_mob_does_not()
    {
        using var strip = new TestStrip("...", "###");
        List<PhysEntity> touched = [];
        // All blocks of a strip share one behavior, so this hears of a touch on any of them.
        strip.Behavior.gotHit = (_, body) => touched.Add(body);
        var wizard = strip.Body(new PhysEntity { vel = 6 }, 0.81f, 1.53f);
        var mob = strip.Body(new Mob { xVel = 6 }, 0.81f, 1.53f);
        strip.Advance(Frame);

        wizard.WizardUpdate(true);
        mob.MyUpdate(mob);

        Assert.Equal([wizard], touched);
        Assert.Equal(0.81f, mob.x, 0.0001f);
    }

    [Fact]
    public void A_mob_keeps_its_speed_round_a_corner_and_its_place_while_the_world_stands()
    {
        using var strip = new TestStrip("..", ".#");
        var mob = strip.Body(new Mob { xVel = 3, yVel = 4 }, 0.82f, 0.9f);

        // No time has been advanced yet, so this update must leave the mob in place. The speeds
        // are set again afterwards because the update may change them.
        mob.MyUpdate(mob);
        Assert.Equal(0.82f, mob.x, 0.0001f);
        Assert.Equal(0.9f, mob.y, 0.0001f);

        (mob.xVel, mob.yVel) = (3, 4);
        strip.Advance(Frame);
        mob.MyUpdate(mob);
        Assert.Equal(0.82f, mob.x, 0.0001f);
        // The way along x is blocked, so the whole speed turns to y: the root of 3² + 4² is 5.
        Assert.Equal(5, mob.yVel, 0.001f);
    }

    [Fact]
    public void A_fallen_body_is_put_back_three_columns_ahead()
    {
        using var strip = new TestStrip("..", "", "", "", " ^");
        var body = strip.Body(new PhysEntity(), 1.5f, 1.5f);

        body.PutBackOnAnywhere();

        // From column 1, three ahead is column 4, whose only ground is the raised block in row 1.
        // Column 0 is nearer but lies behind.
        Assert.Equal((4, 1), (body.m, body.n));
        Assert.Equal(1, body.z, 0.0001f);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(1.53f, false)]
    public void A_pickup_lands_on_ground_and_falls_through_a_gap(float y, bool lands)
    {
        using var strip = new TestStrip(". .");
        var pickup = strip.Body(new PhysEntity { z = 1 }, 0.5f, y);
        // One call sets the frame length for all 60 updates, which makes one second of falling.
        strip.Advance(Frame);

        for (int i = 0; i < 60; i++)
            pickup.PickupUpdate();

        Assert.Equal(lands ? 0 : -4.9f, pickup.z, 0.01f);
    }
}
