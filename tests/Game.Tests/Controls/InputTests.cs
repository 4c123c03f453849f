/*
 * Checks how keys, sticks and buttons become the values InputController hands to whatever is on
 * its input stack. Each test starts its own headless game, and most put an InputProbe alone on the
 * stack, so that nothing else reacts and the probe's count tells in how many frames an input was
 * seen. Input is then held, pressed or reported, the game is stepped, and the count or the
 * controller's fields are compared.
 */
using System.Numerics;
using LumarOrrivane.Controls;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State.Settings;
using LumarOrrivane.Wizards.Hotbar;

namespace LumarOrrivane.Tests.Controls;

public sealed class InputTests
{
    /// <summary>
    /// When opposite keys are held, W beats S (90) and D beats A (0), whichever went down first.
    /// </summary>
    [Theory]
    [InlineData(Key.W, Key.D, 45)]
    [InlineData(Key.W, Key.A, 135)]
    [InlineData(Key.W, Key.S, 90)]
    [InlineData(Key.A, Key.D, 0)]
    [InlineData(Key.A, Key.S, 225)]
    [InlineData(Key.S, Key.D, 315)]
    public void Keys_walk_in_screen_directions_until_the_focus_is_lost(Key first, Key second, float screenAngle)
    {
        using var game = HeadlessGame.Start();
        InputProbe.Watch(game, _ => false);
        var input = game.J.inputController;
        OptionsManager.gridAligned = false;

        game.Hold(first);
        game.Hold(second);
        game.Step();
        // Ground angles lag screen angles by 37.966 degrees: W and D give 45 - 37.966 = 7.034. A
        // and D give -37.966, which is not wrapped to a positive angle.
        Assert.Equal(screenAngle - 37.966f, input.moveAngle, 0.001f);
        Assert.Equal(1, input.speedScale);

        // The keys are never released here; losing the focus alone must stop the walk.
        game.SetFocus(false);
        game.Step();
        Assert.Equal(0, input.speedScale);
    }

    [Theory]
    [InlineData(Key.W, 1, true)]
    [InlineData(Key.W, 0, false)]
    [InlineData(Key.Space, 1, false)]
    public void Only_walking_in_a_running_world_ends_the_wait_for_released_keys(Key held, float worldSpeed, bool heard)
    {
        using var game = HeadlessGame.Start();
        var probe = InputProbe.Watch(game, _ => true);
        game.Hold(held);
        game.Step();
        int before = probe.Count;

        (game.J.miscValues.worldActive, MyTime.worldMultiplier) = (true, worldSpeed);
        // Watch clears this flag, so it is raised again here, after the count was taken. Only the
        // one Update below can then add to the count.
        game.J.inputController.waitForNeutralButtons = true;
        game.Run(game.J.inputController.Update);

        Assert.Equal(heard, probe.Count > before);
    }

    [Fact]
    public void A_held_stick_steps_once_and_then_repeats()
    {
        using var game = HeadlessGame.Start();
        var probe = InputProbe.Watch(game, input => input.down);

        game.Pad.LeftStick.Report(new Vector2(0, -1));
        game.Wait(0.25f);
        Assert.Equal(1, probe.Count);

        // By 0.58 seconds there are four steps: the first one, then three repeats that began only
        // after 0.25 seconds.
        game.Wait(0.33f);
        Assert.Equal(4, probe.Count);
    }

    [Fact]
    public void A_back_button_is_heard_once_and_a_frame_late()
    {
        using var game = HeadlessGame.Start();
        var probe = InputProbe.Watch(game, input => input.backButton);

        game.J.inputController.RequestBack();
        game.Step();
        Assert.Equal(0, probe.Count);

        // Three more steps add only one, so the request is used up when it is heard.
        game.Step(3);
        Assert.Equal(1, probe.Count);
    }

    [Fact]
    public void Glyphs_follow_the_device_that_was_used_last()
    {
        using var game = HeadlessGame.Start();
        InputProbe.Watch(game, _ => false);
        var input = game.J.inputController;
        Assert.Equal("<color=green>E</color>", input.InputString(InputAction.flask));
        // No pad has been connected yet, so there is no family of glyphs to choose from.
        Assert.Equal("N/A", input.InputStringForMapping(InputAction.flask, InputMode.gp, false, false));

        game.ConnectPad(PadFamily.Shapes);
        game.Press(PadButton.South);
        Assert.Equal("<sprite name=\"Inlines_11\">", input.InputString(InputAction.flask));
        Assert.False(Devices.Mouse.CursorVisible);

        game.Press(Key.W);
        Assert.Equal(InputMode.km, input.inputMode);

        game.Press(PadButton.South);
        // Losing the pad switches back to keyboard and mouse without any key being pressed.
        game.DisconnectPad();
        game.Step();
        Assert.Equal(InputMode.km, input.inputMode);
    }

    [Fact]
    public void A_slot_that_is_asked_twice_in_a_frame_keeps_its_key_press()
    {
        using var game = HeadlessGame.Start();
        var slot = game.B.hotbarItems[4];
        slot.hotbarItem = new HotbarItem { j = game.J, slot = 5 };

        game.J.inputController.flask = true;
        slot.CheckInputs();
        // The second call finds the flag already handled and must not clear the key press that the
        // first one recorded.
        slot.CheckInputs();

        Assert.True(slot.hotbarItem.keyPressed);
    }
}
