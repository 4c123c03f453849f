/*
 * Checks the aim angle that InputController works out from the mouse, the right stick or the
 * nearest mob. The constructor starts a sparring game and turns the aiming helpers off, and a test
 * switches on just the one it needs. PointMouse and PutMob set up the scene around the wizard, and
 * AssertAngle compares with one degree of tolerance.
 */
using System.Numerics;
using LumarOrrivane.Controls;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Scenes;
using LumarOrrivane.State;
using LumarOrrivane.State.Settings;

namespace LumarOrrivane.Tests.Controls;

/// <summary>Angles are degrees on the ground.</summary>
public sealed class AimTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start();

    public AimTests()
    {
        game.StartSparring();
        OptionsManager.autoAim = OptionsManager.autoAimKM = OptionsManager.aimAssistOn = false;
    }

    private InputController Input => game.J.inputController;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(130, 0)]
    [InlineData(250, 1.5f)]
    public void The_mouse_aims_at_a_point_as_high_as_the_wizard(float angle, float lift)
    {
        // Raises the wizard but not the ground, so an aim worked out at ground height would be
        // off.
        game.J.wizardManager.entity.z += lift;

        PointMouse(angle);

        AssertAngle(angle, Input.aimAngle);
    }

    [Theory]
    [InlineData(4, 10, 0)]
    [InlineData(4, -10, 0)]
    [InlineData(4, 16, 16)]
    [InlineData(4, -16, -16)]
    [InlineData(2, 16, 0)]
    public void Aim_assist_has_a_cone_that_narrows_with_distance(float distance, float pointed, float aimed)
    {
        OptionsManager.aimAssistOn = true;
        PutMob(distance, 0);

        PointMouse(pointed);

        // At distance 4 the mob draws in an aim that is 10 degrees off but not one at 16; at
        // distance 2 it draws in 16 too. The true angle stays as pointed.
        AssertAngle(aimed, Input.aimAngle);
        AssertAngle(pointed, Input.lastTrueAimAngle);
    }

    [Fact]
    public void Auto_aim_takes_the_nearest_mob_unless_the_right_stick_is_pushed()
    {
        OptionsManager.autoAim = true;
        // A button press makes the pad the device in use.
        game.Press(PadButton.DpadUp);
        PutMob(4, 0);
        PutMob(0, -2);
        AssertAngle(270, Input.aimAngle);
        Assert.False(game.B.aimingReticle.Active);

        game.Pad.RightStick.Report(Vector2.UnitY);
        game.Step();

        // The stick is read in screen directions: up is 90 on screen, which is 52.04 on the
        // ground.
        AssertAngle(90 - 37.96f, Input.aimAngle);
        Assert.True(game.B.aimingReticle.Active);
    }

    /// <summary>
    /// Measures around the circle, so 359 and 0 are one degree apart.
    /// </summary>
    private static void AssertAngle(float expected, float actual) =>
        Assert.Equal(0, Phys.AngularDistance(expected, actual), 1f);

    private void PointMouse(float angle)
    {
        var wizard = game.J.wizardManager.entity;
        // The world vector takes height second and the ground's y third.
        var point = new Vector3(wizard.x + 2 * Mathm.CosDeg(angle), wizard.z, wizard.y + 2 * Mathm.SinDeg(angle));
        var onScreen = MainCam.cam.WorldToScreen(point);
        game.MoveMouse(new Vector2(onScreen.X, onScreen.Y));
    }

    private void PutMob(float dx, float dy)
    {
        // An endless stun keeps the mob where it was put.
        game.SpawnMob(ID.MobViking, dx, dy).stunRelease = long.MaxValue;
        game.Wait(2);
    }
}
