using System.Numerics;
using LumarOrrivane.Controls;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Scenes;
using LumarOrrivane.Text;

namespace LumarOrrivane.Core.Diagnostics;

/// <summary>
/// Tells the player why the game has stopped. What it borrows from the rest of the game, its words from the text table
/// and the pad's picture of a button, falls back to plain English should that be what broke. The stack trace comes
/// last, so that a long one is all that runs off the screen.
/// </summary>
/// <remarks>
/// The game's own following of the device stands still with the game, so the panel follows the hands itself: the
/// pointer shows while the mouse is in use, and the hint names the key or the button that closes the game.
/// </remarks>
public sealed class CrashPanel
{
    private const float TextWidth = 1700;
    private const string CloseKey = "Press {button} to close the game.";

    private static readonly Color Backdrop = new(0.05f, 0.03f, 0.13f, 0.9f);
    private static readonly Color Plate = new(0.13f, 0.09f, 0.29f);
    private static readonly Color Heading = new(1, 0.8f, 0.42f);
    private static readonly Color Body = new(0.95f, 0.91f, 0.84f);
    private static readonly Color Detail = new(0.7f, 0.66f, 0.74f);

    public readonly Canvas metaCanvas;
    public readonly Label crashText;
    public readonly Label reportText;

    /// <summary>How to close the game with the device in use. A finger closes it as the system lets it.</summary>
    public readonly Label closeHint;

    private readonly Label heading;
    private readonly Label advice;

    /// <summary>The device that the hint and the pointer follow.</summary>
    private InputMode hand = InputMode.none;

    /// <summary>Where the mouse rested when the pad took over, so that only a real move wakes the pointer.</summary>
    private Vector2 mouseAtRest;

    /// <summary>
    /// The step in which the panel came up. The press that broke the game may be the very one that closes it, and
    /// going down in that step it would close the game before the panel was ever seen.
    /// </summary>
    private long shownInStep;

    public CrashPanel()
    {
        metaCanvas = Ui.Canvas(
                "Crash",
                CanvasOrder.Crash,
                Ui.Image().Tinted(Backdrop).Fill(),
                Ui.Column(
                        spacing: 44,
                        Ui.Image().Tinted(Heading).Fill().Floating().Holding(Ui.Image().Tinted(Plate).Fill(6)),
                        Line(110, Heading).Into(out heading),
                        Line(56, Body).Into(out advice),
                        Line(44, Body).Into(out closeHint),
                        Line(44, Body).Into(out reportText),
                        Ui.Image().Tinted(Heading).Sized(TextWidth, 4),
                        Line(36, Detail).Into(out crashText)
                    )
                    .Padded(80)
                    .At(Anchor.Top, 0, -240)
            )
            .Hidden();
        metaCanvas.Node.With(new HandWatch(this));
    }

    public void Show(string info)
    {
        metaCanvas.Node.Active = true;
        shownInStep = GameLoop.StepCount;
        heading.Text = Say("Something went wrong");
        advice.Text = Say("The game has stopped. Please close it and start it again.");
        crashText.Text = Plain(info);
        Follow(HandAtCrash());
    }

    public void ShowReportLocation(string location) =>
        reportText.Text = Say("A report was saved in {x}").Replace("{x}", Plain(location));

    private static Label Line(float fontSize, Color color) =>
        Ui.Label("", fontSize).Tinted(color).Wide(TextWidth).Aligned(TextAlign.Left);

    /// <summary>Stack traces are full of angle brackets, which a label would read as markup.</summary>
    private static string Plain(string text) => text.Replace('<', '‹').Replace('>', '›');

    /// <summary>The text in the player's language, or in English when the table is what broke.</summary>
    private static string Say(string english, string button = "")
    {
        try
        {
            return S.s(english, button);
        }
        catch (Exception)
        {
            return english.Replace("{button}", button);
        }
    }

    private static InputMode Padless => Compatibility.touchscreenInput ? InputMode.touch : InputMode.km;

    private static InputMode HandAtCrash()
    {
        var mode = J.staticJ?.inputController?.inputMode ?? InputMode.none;
        if (mode != InputMode.none)
            return mode;
        return Devices.Gamepad is { IsConnected: true } ? InputMode.gp : Padless;
    }

    private void Follow(InputMode mode)
    {
        hand = mode;
        mouseAtRest = Devices.Mouse.Position;
        Devices.Mouse.CursorVisible = mode != InputMode.gp;
        closeHint.Node.Active = mode is InputMode.gp or InputMode.km;
        closeHint.Text = mode switch
        {
            InputMode.gp => Say(CloseKey, StartGlyph()),
            InputMode.km => Say(CloseKey, Inline.Key(Devices.Keyboard[Key.Escape].ShortName)),
            _ => "",
        };
    }

    /// <summary>The pad's own picture of the button, or its name if the controls are what broke.</summary>
    private static string StartGlyph()
    {
        try
        {
            return J.staticJ?.inputController?.PadGlyph(ButtonCode.Start) ?? "Start";
        }
        catch (Exception)
        {
            return "Start";
        }
    }

    private bool PointerWoke()
    {
        var mouse = Devices.Mouse;
        return Vector2.Distance(mouse.Position, mouseAtRest) > InputController.MouseWakePixels
            || mouse.Left.WentDown
            || mouse.Right.WentDown
            || Devices.Keyboard.AnyWentDown
            || Devices.Touchscreen.AnyWentDown;
    }

    /// <summary>Whether the control went down while the panel was up, and not with the press that brought it.</summary>
    private bool PressedSinceShown(Control? control) => control?.WentDown == true && GameLoop.StepCount > shownInStep;

    /// <summary>Start or Escape closes the game; any other press or move brings the panel round to its device.</summary>
    private sealed class HandWatch(CrashPanel panel) : Component
    {
        protected override void OnStep()
        {
            var pad = Devices.Gamepad is { IsConnected: true } present ? present : null;
            if (panel.PressedSinceShown(pad?[PadButton.Start]) || panel.PressedSinceShown(Devices.Keyboard[Key.Escape]))
                App.Quit();
            else if (pad?.AnyWentDown == true && panel.hand != InputMode.gp)
                panel.Follow(InputMode.gp);
            else if (panel.hand == InputMode.gp && panel.PointerWoke())
                panel.Follow(Padless);
        }
    }
}
