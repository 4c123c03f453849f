/*
 * Plays dashes in a headless game through real key and touch input, then reads the outcome from
 * the mobs or the run's counters.
 */
using System.Numerics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Wizards;

public sealed class DashInPlayTests
{
    [Fact]
    public void Bull_rush_stuns_the_mobs_that_it_passes_for_a_moment()
    {
        using var game = HeadlessGame.Start();
        game.StartSparring();
        game.Run(game.J.dashDB.dashes[ID.BullRush].Equip);
        var passed = game.SpawnMob(ID.MobViking, 2, 0);
        var aside = game.SpawnMob(ID.MobViking, 0, 4);
        // Both mobs are held stunned during the wait, then released, so that a stun seen later can
        // only come from the dash.
        passed.stunRelease = aside.stunRelease = long.MaxValue;
        game.Wait(2);
        passed.stunRelease = aside.stunRelease = 0;

        game.J.inputController.moveAngle = 0;
        game.Press(Key.Space);
        game.Wait(0.4f);
        Assert.True(passed.IsStunned);
        Assert.False(aside.IsStunned);

        // The stun still holds 0.4 seconds after the key press and must be over by 1.1.
        game.Wait(0.7f);
        Assert.False(passed.IsStunned);
    }

    /// <summary>
    /// At the screen's centre 0.15 seconds is a tap and 0.25 is too long; -0.99 puts the same tap
    /// at the bottom edge, on the hotbar.
    /// </summary>
    [Theory]
    [InlineData(0, 0.15f, 1)]
    [InlineData(0, 0.25f, 0)]
    [InlineData(-0.99f, 0.15f, 0)]
    public void A_short_tap_off_the_hotbar_dashes(float screenHeight, float seconds, int dashes)
    {
        using var game = HeadlessGame.Start(phone: true);
        game.StartSparring();

        game.TouchDown(HeadlessGame.OnDevice(new Vector2(0, screenHeight * ScreenInfo.halfScreen.Y)));
        game.Wait(seconds);
        game.TouchUp();
        game.Step();

        Assert.Equal(dashes, (int)game.J.miscValues.runTotalDashes);
    }
}
