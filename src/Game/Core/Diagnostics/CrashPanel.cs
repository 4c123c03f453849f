using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Scenes;

namespace LumarOrrivane.Core.Diagnostics;

/// <summary>
/// Tells the player why the game has stopped. It leans on no manager, sprite or translation, since any of them may
/// be what broke. The stack trace comes last, so that a long one is all that runs off the screen.
/// </summary>
public sealed class CrashPanel
{
    private const float TextWidth = 1700;

    private static readonly Color Backdrop = new(0.05f, 0.03f, 0.13f, 0.9f);
    private static readonly Color Plate = new(0.13f, 0.09f, 0.29f);
    private static readonly Color Heading = new(1, 0.8f, 0.42f);
    private static readonly Color Body = new(0.95f, 0.91f, 0.84f);
    private static readonly Color Detail = new(0.7f, 0.66f, 0.74f);

    public readonly Canvas metaCanvas;
    public readonly Label crashText;
    public readonly Label reportText;

    private readonly Label padHint;

    public CrashPanel()
    {
        metaCanvas = Ui.Canvas(
                "Crash",
                CanvasOrder.Crash,
                Ui.Image().Tinted(Backdrop).Fill(),
                Ui.Column(
                        spacing: 44,
                        Ui.Image().Tinted(Heading).Fill().Floating().Holding(Ui.Image().Tinted(Plate).Fill(6)),
                        Line("Something went wrong", 110, Heading),
                        Line("The game has stopped. Please close it and start it again.", 56, Body),
                        Line("On a gamepad, Start closes it.", 44, Body).Into(out padHint),
                        Line("", 44, Body).Into(out reportText),
                        Ui.Image().Tinted(Heading).Sized(TextWidth, 4),
                        Line("", 36, Detail).Into(out crashText)
                    )
                    .Padded(80)
                    .At(Anchor.Top, 0, -240)
            )
            .Hidden();
        metaCanvas.Node.With(new QuitOnStart());
    }

    public void Show(string info)
    {
        metaCanvas.Node.Active = true;
        padHint.Node.Active = Devices.Gamepad is not null;
        crashText.Text = Plain(info);
    }

    public void ShowReportLocation(string location) => reportText.Text = $"A report was saved in {Plain(location)}";

    private static Label Line(string text, float fontSize, Color color) =>
        Ui.Label(text, fontSize).Tinted(color).Wide(TextWidth).Aligned(TextAlign.Left);

    /// <summary>Stack traces are full of angle brackets, which a label would read as markup.</summary>
    private static string Plain(string text) => text.Replace('<', '‹').Replace('>', '›');

    /// <summary>A player who holds only a gamepad cannot reach the window's close button.</summary>
    private sealed class QuitOnStart : Component
    {
        protected override void OnStep()
        {
            if (Devices.Gamepad?[PadButton.Start].WentDown == true)
                App.Quit();
        }
    }
}
