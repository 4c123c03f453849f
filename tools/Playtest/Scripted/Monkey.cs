/*
 * Disturbs a scripted run with bursts of random input and of changes to window, focus and devices,
 * with pauses between them. Interfere counts down the pause, then runs a burst of Misbehave calls
 * and finally restores default controls if a mapping was changed. Every choice is drawn from the
 * dice passed in, so adding, removing or reordering a draw changes all the antics that follow for
 * a given seed.
 */
using System.Numerics;
using LumarOrrivane.Controls;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State.Settings;

namespace LumarOrrivane.Playtest.Scripted;

/// <summary>Now and then pushes the player aside, and does what no player means to.</summary>
public sealed class Monkey(HeadlessGame game, InputDevice device, Random dice)
{
    /// <summary>
    /// An exclusive bound: a pause lasts 0 to 479 calls.
    /// </summary>
    private const int MostStepsOfPeace = 480;
    /// <summary>
    /// Exclusive as well, so a fit has 1 to 13 antics.
    /// </summary>
    private const int LongestFit = 14;

    /// <summary>
    /// Wide, upright and square sizes are mixed, so a resize can also change the orientation.
    /// </summary>
    private static readonly (int Width, int Height)[] Screens =
    [
        (1280, 720),
        (720, 1280),
        (1920, 1080),
        (1024, 768),
        (2560, 1080),
        (1080, 2400),
        (800, 800),
        (640, 360),
    ];

    private static readonly Key[] Keys =
    [
        .. new[] { Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Escape, Key.Tab, Key.M },
        .. new[] { Key.F, Key.E, Key.C, Key.Q, Key.R, Key.Z, Key.Y, Key.H, Key.LeftAlt },
    ];

    private static readonly PadButton[] Buttons = Enum.GetValues<PadButton>();

    /// <summary>
    /// Calls left before the next fit. It starts at zero, so the very first call interferes.
    /// </summary>
    private int peace;

    /// <summary>To be called about once a step. True when it has had its hands on the devices.</summary>
    public bool Interfere()
    {
        // With a pause of 3, three calls return false and the fourth goes on.
        if (peace-- > 0)
            return false;

        peace = dice.Next(MostStepsOfPeace);
        // The nerve is tested before each antic, and losing it ends the whole fit. While a
        // confirmation is open that happens seven times in eight.
        for (int antics = dice.Next(1, LongestFit); antics > 0 && !LosesNerve(); antics--)
        {
            Misbehave();
            game.Step(dice.Next(12));
        }
        UndoRebinding();
        return true;
    }

    /// <summary>It seldom answers a question, or few runs would escape being abandoned.</summary>
    private bool LosesNerve() => game.B.menuConfirmation.ActiveInScene && dice.Next(8) > 0;

    /// <summary>The settings let two actions share a key, which would leave the player unable to play.</summary>
    private void UndoRebinding()
    {
        // Any entry that is not among the defaults restores the whole set; keyboard and mouse are
        // restored together, the pad by itself.
        var options = OptionsManager.optionsData;
        if (
            options.keyboardMapping.Except(InputController.keyboardMappingDefault).Any()
            || options.mouseMapping.Except(InputController.mouseMappingDefault).Any()
        )
            game.Run(game.J.optionsManager.SetDefaultKMControls);
        if (options.gamepadMapping.Except(InputController.gamepadMappingDefault).Any())
            game.Run(game.J.optionsManager.SetDefaultGPControls);
    }

    private void Misbehave()
    {
        // Out of 400 draws, one restarts, one restarts after a kill, 10 resize and 8 look away.
        // Four unplug a connected pad; without one they fall through to the next case, a press on
        // a random device. The other 356 use the run's own device.
        switch (dice.Next(400))
        {
            case 0:
                game.Restart();
                break;
            case 1:
                game.RestartAfterKill();
                break;
            case < 12:
                var (width, height) = Any(Screens);
                game.Resize(width, height);
                break;
            case < 20:
                LookAway(minimised: dice.Next(2) == 0);
                break;
            case < 24 when Devices.Gamepad is { IsConnected: true }:
                game.DisconnectPad();
                break;
            case < 44:
                PressSomething(Any(Enum.GetValues<InputDevice>()));
                break;
            default:
                PressSomething(device);
                break;
        }
    }

    private void LookAway(bool minimised)
    {
        game.SetFocus(false);
        game.SetMinimised(minimised);
        // Steps pass here only while the window is unfocused but not minimised.
        if (!minimised)
            game.Step(dice.Next(90));
        game.SetMinimised(false);
        game.SetFocus(true);
    }

    private void PressSomething(InputDevice on)
    {
        // One press in five is held for 1 to 99 steps, the others for a single step.
        int steps = dice.Next(5) == 0 ? dice.Next(1, 100) : 1;
        // The pad comes first, so it works on a phone too. Any other device means touch on a
        // phone, and keyboard or mouse elsewhere.
        if (on == InputDevice.Pad)
            game.Press(Any(Buttons), steps);
        else if (game.Options.Phone)
            Touch(dice.Next(2), steps);
        else if (dice.Next(2) == 0)
            game.Press(Any(Keys), steps);
        else
            UseMouse(steps);
    }

    private void Touch(int finger, int steps)
    {
        // The player may still be holding this finger, which must come up before it can go down
        // anew.
        if (Devices.Touchscreen[finger].Press.IsDown)
            game.TouchUp(finger);
        game.TouchDown(AnyPoint(), finger);
        game.Step(steps - 1);
        if (dice.Next(4) == 0)
            game.TouchMove(AnyPoint(), finger);
        game.TouchUp(finger);
    }

    private void UseMouse(int steps)
    {
        game.MoveMouse(AnyPoint());
        switch (dice.Next(8))
        {
            case 0:
                // From -3 to 3, with zero possible.
                game.TurnWheel(dice.Next(-3, 4));
                break;
            case 1:
                game.Drag(AnyPoint(), AnyPoint());
                break;
            case 2:
                game.Press(Devices.Mouse.Right, steps);
                break;
            default:
                game.Press(Devices.Mouse.Left, steps);
                break;
        }
    }

    /// <summary>Mostly on a widget, since few points of the screen are.</summary>
    private Vector2 AnyPoint()
    {
        // Two times in three a widget is wanted; if none is clickable, the random point below
        // serves instead.
        if (dice.Next(3) > 0 && game.ClickableWidgets() is [_, ..] widgets)
            return Any(widgets).ScreenArea.Center;
        return Display.Size * new Vector2(dice.NextSingle(), dice.NextSingle());
    }

    /// <summary>
    /// The array must not be empty, or the index is out of range.
    /// </summary>
    private T Any<T>(T[] items) => items[dice.Next(items.Length)];
}
