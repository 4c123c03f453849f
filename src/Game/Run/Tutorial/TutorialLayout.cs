/*
 * Builds the tutorial's banner in one expression: an outer box, inside it a gold-rimmed plate with
 * the objective's text, and a pill with the step counter. The two texts leave through out
 * arguments into fields of b, where TutorialManager later sets their recipes and finds the frame
 * that it slides.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Run.Tutorial;

/// <summary>The banner that states the tutorial's objective. It lies over the windows, and lets the pointer through.</summary>
public static class TutorialLayout
{
    private const float Margin = HudLayout.Margin;

    /// <summary>Keeps the step counter clear of the location's name on an upright phone.</summary>
    private const float TouchHeadroom = 80;

    /// <summary>
    /// Worked out at each read. It is the usual width and also an upper limit: BannerWidth takes
    /// less when an open map in landscape leaves less room beside it.
    /// </summary>
    public static float Width => Compatibility.mobileUI ? 1050 : 830;

    /// <summary>
    /// Has to run before ShowBanner or ShowObjective, which reach the banner through the fields
    /// filled here. It comes back inactive, so it stays hidden until ShowBanner.
    /// </summary>
    public static UiRect Banner(B b) =>
        Ui.Box(
                "TutorialBanner",
                default,
                Theme
                    .Tooltip(
                        "Plate",
                        default,
                        Theme.Rim(Palette.Gold),
                        Theme
                            .Text("", TypeSize.Button, Palette.Text)
                            .Fill(new(28, 14, 28, 42))
                            .Into(out b.tutorialObjective),
                        Theme
                            .Pill(
                                "Step",
                                new(320, 72),
                                Theme
                                    .Heading()
                                    .WithFontSize(TypeSize.Caption)
                                    .Unwrapped()
                                    .Fill(6)
                                    .Into(out b.tutorialObjective2)
                            )
                            .Anchored(Anchor.Top)
                    )
                    .Untouchable()
                    .Fill(new(Margin, 0, 0, Compatibility.mobileUI ? TouchHeadroom : 0))
            )
            .At(Anchor.TopLeft)
            .Inactive();
}
