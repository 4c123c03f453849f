/*
 * Checks the on-screen sticks of the phone version, from a touch at a canvas position to the
 * stick's angle and magnitude, the wizard's movement and his aim. Down and Move convert canvas
 * points to device positions, and their slot tells one finger from another. The control style, the
 * orientation and the static options on HudManager and OptionsManager decide how a touch is read,
 * so a test sets those it depends on before touching the screen.
 */
using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Hud;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Scenes;
using LumarOrrivane.State;
using LumarOrrivane.State.Settings;

namespace LumarOrrivane.Tests.Controls;

/// <summary>Points are canvas pixels from the middle of the screen. A knob reaches 200 of them.</summary>
public sealed class JoystickTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start(phone: true);

    public JoystickTests()
    {
        game.StartSparring();
        HudManager.TapToDash = false;
    }

    private HudManager Sticks => game.J.hudManager;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(OptionChoices.FloatingJoysticks, false)]
    [InlineData(OptionChoices.FloatingJoysticks, true)]
    [InlineData(OptionChoices.FixedJoysticks, false)]
    [InlineData(OptionChoices.FixedJoysticks, true)]
    [InlineData(OptionChoices.FollowTouch, false)]
    [InlineData(OptionChoices.FollowTouch, true)]
    public void A_finger_moves_the_wizard_and_lifting_it_stops_him_unless_he_glides(int style, bool glides)
    {
        game.UseControlStyle(style);
        HudManager.AutoGlide = glides;
        float start = game.J.wizardStatusManager.x;

        // The finger moves 300 to the right, beyond the knob's reach of 200, so the stick is at
        // full tilt when it is lifted. With gliding on, that speed of 1 must outlast the touch.
        Down(300, -300);
        Move(600, -300);
        game.Step(10);
        game.TouchUp();
        game.Step();

        Assert.True(game.J.wizardStatusManager.x > start + 0.1f);
        Assert.Equal(glides ? 1 : 0, game.J.inputController.speedScale);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1, 1)]
    [InlineData(0, 1f / 3)]
    public void Sensitivity_sets_the_reach(float sensitivity, float magnitude)
    {
        OptionsManager.joyconSensitivity = sensitivity;
        var centre = game.B.joystick.AnchoredPosition;

        // The touch is always 100 from the centre. At sensitivity 0.5 the reach is 200, giving
        // 0.5; at 0 it grows to 300, giving a third; at 1 a distance of 100 is already full tilt.
        Down(centre.X, centre.Y + 100);

        Assert.Equal(magnitude, Sticks.joystickMagnitude, 0.01f);
        Assert.Equal(90, Sticks.joystickAngle, 0.1f);
    }

    [Fact]
    public void Sideways_the_right_half_aims_but_not_with_a_press_that_began_by_the_hotbar()
    {
        game.Turn();
        Down(-900, 0);
        // At 1340 the finger is by the hotbar and does not aim, but the same finger starts to aim
        // once it has moved to 1200.
        Down(1340, 0, slot: 1);
        game.Step();
        Assert.True(Sticks.joystickActive);
        Assert.False(Sticks.joystickActive2);

        Move(1200, 0, slot: 1);
        Assert.True(Sticks.joystickActive2);

        game.TouchUp(1);
        Assert.False(Sticks.joystickActive2);
        Down(1200, 0, slot: 1);
        // The other way round, a finger that began at 1200 goes on aiming when it slides to 1340.
        Move(1340, 0, slot: 1);
        Assert.True(Sticks.joystickActive2);
    }

    [Theory]
    [InlineData(true, 400)]
    [InlineData(false, 0)]
    public void A_floating_base_drifts_after_the_finger_and_can_remember_its_direction(bool drifts, float baseY)
    {
        game.UseControlStyle(OptionChoices.FloatingJoysticks);
        HudManager.DragJoystick = drifts;
        Down(0, 0);
        Move(0, 600);
        // A drifting base trails the finger by the knob's reach: 600 - 200 = 400. Otherwise it
        // stays where the finger came down.
        Assert.Equal(baseY, game.B.joystick.AnchoredPosition.Y, 0.5f);

        game.TouchUp();
        Assert.False(game.B.joystick.Active);

        // Switched on only after the upward drag, yet a new touch that does not move at once
        // reports that drag's direction at full tilt.
        HudManager.RememberJoystickAngle = true;
        Down(-300, 0);
        game.Step();
        Assert.Equal(1, Sticks.joystickMagnitude, 0.01f);
        Assert.Equal(90, Sticks.joystickAngle, 0.1f);
    }

    [Theory]
    [InlineData(100, 0.5f)]
    [InlineData(250, 1)]
    public void Following_a_finger_the_wizard_speeds_up_with_its_distance_on_screen(float distance, float magnitude)
    {
        game.UseControlStyle(OptionChoices.FollowTouch);
        var wizard = MainCam.cam.WorldToScreen(game.B.player.Node.Position).AsVector2();

        // The offset is in canvas pixels, so it is scaled to the screen. 100 of 200 gives 0.5, and
        // 250 is capped at 1.
        game.TouchDown(wizard + new Vector2(0, distance) * ScreenInfo.screenScale);

        Assert.Equal(magnitude, Sticks.joystickMagnitude, 0.02f);
        Assert.Equal(90, Sticks.joystickAngle, 1f);
    }

    [Fact]
    public void Upright_a_fixed_stick_takes_one_finger_and_ignores_one_that_lands_on_the_hotbar()
    {
        game.UseControlStyle(OptionChoices.FixedJoysticks);
        var centre = game.B.joystick.AnchoredPosition;
        // The canvas origin is the middle of the screen, so this is 480 above the bottom edge.
        float hotbarTop = 480 - ScreenInfo.halfScreen.Y;

        Down(centre.X, hotbarTop);
        Assert.Equal(0, Sticks.joystickMagnitude);

        game.TouchUp();
        Down(centre.X + 100, centre.Y);
        // A second finger straight above the centre would pull the angle towards 90 if it were
        // listened to.
        Down(centre.X, centre.Y + 300, slot: 1);
        game.Step();
        Assert.Equal(0, Sticks.joystickAngle, 0.1f);
        Assert.False(Sticks.joystickActive2);
    }

    /// <summary>
    /// Upright with a fixed stick, or following a finger either way up, he turns to the mob at 270
    /// by himself. Sideways with fixed sticks, or upright with floating ones, he does not, although
    /// the helpers are off in all five cases.
    /// </summary>
    [Theory]
    [InlineData(OptionChoices.FixedJoysticks, false, true)]
    [InlineData(OptionChoices.FollowTouch, false, true)]
    [InlineData(OptionChoices.FollowTouch, true, true)]
    [InlineData(OptionChoices.FixedJoysticks, true, false)]
    [InlineData(OptionChoices.FloatingJoysticks, false, false)]
    public void With_auto_aim_off_the_wizard_still_aims_by_himself_where_no_finger_can(
        int style,
        bool sideways,
        bool aimsAlone
    )
    {
        OptionsManager.autoAim = OptionsManager.aimAssistOn = false;
        if (sideways)
            game.Turn();
        game.UseControlStyle(style);

        // Stunned for good, so the mob is still straight below at 270 degrees when the aim is
        // read.
        game.SpawnMob(ID.MobViking, 0, -3).stunRelease = long.MaxValue;
        game.Wait(1);

        Assert.Equal(sideways, Compatibility.landscape);
        Assert.Equal(aimsAlone, Phys.AngularDistance(270, game.J.inputController.aimAngle) < 1);
    }

    private void Down(float x, float y, int slot = 0) => game.TouchDown(HeadlessGame.OnDevice(new(x, y)), slot);

    private void Move(float x, float y, int slot = 0) => game.TouchMove(HeadlessGame.OnDevice(new(x, y)), slot);
}
