/*
 * Builds the credits screen and fits it to the way the screen is held. Build lays a panel of
 * credit rows over a dimmed cover and leaves the hidden result in b.creditsScreen. Orient then
 * gives that cover its painting and scales the panel, so Build must have run before it.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Layouts;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Presses;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Scenes.Holder;
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Menus;

/// <summary>The credits: the libraries and fonts that the game is made with. A press anywhere leaves them.</summary>
public static class CreditsLayout
{
    /// <summary>
    /// Shared by the rows and the divider so that their ends line up; the panel is 1040 wide, which
    /// leaves 160 over.
    /// </summary>
    private const float RowWidth = 880;

    private static readonly (string Name, string Licence)[] Libraries =
    [
        (".NET", "MIT License"),
        ("SDL", "zlib License"),
        ("SDL3-CS", "MIT License"),
        ("Silk.NET", "MIT License"),
        ("Skia", "BSD License"),
        ("SkiaSharp", "MIT License"),
        ("Svg.Skia", "MIT License"),
        ("HarfBuzz", "MIT License"),
        ("System.CommandLine", "MIT License"),
    ];

    private static readonly (string Name, string Licence)[] Typefaces =
    [
        ("Vollkorn", "SIL Open Font License"),
        ("Noto", "SIL Open Font License"),
    ];

    public static UiRect Build(B b)
    {
        var panel = Theme.Panel(
            "Panel",
            new(1040, 1640),
            Theme.Crest(),
            Ui.Column(
                22,
                Ui.Image("TitleLettering").Sized(720, 310),
                Theme.Heading().Translated("credits"),
                List(Libraries),
                Theme.Divider(RowWidth),
                List(Typefaces)
            ),
            Theme.CloseButton()
        );
        // The cover gets no sprite here: the painting depends on the orientation, so Orient sets
        // it.
        var screen = MainMenuLayout.Cover().Named("Credits").Holding(Theme.Dimmer(alpha: 0.6f), panel);
        return screen.With(out CreditsExitTrigger _).Inactive().IntoRect(out b.creditsScreen).Rect;
    }

    public static void Orient(B b)
    {
        b.creditsScreen.Get<Image>()!.Sprite = MainMenuLayout.Painting(Compatibility.portrait);
        // Finds the panel by the name it got in Build, so the two must match. In portrait its 1040
        // by 1640 shows as 1768 by 2788.
        b.creditsScreen.Find("Panel")!.LocalScale = new(Compatibility.portrait ? 1.7f : 1);
    }

    /// <summary>
    /// Makes one strip for each pair, in table order. The negative offset brings the licence in
    /// from the right edge as far as the name stands in from the left.
    /// </summary>
    private static StackLayout List((string Name, string Licence)[] credits) =>
        Ui.Column(
            8,
            [
                .. credits.Select(credit =>
                    Theme.Strip(
                        credit.Name,
                        new(RowWidth, 78),
                        Theme.Body(credit.Name).At(Anchor.Left, 28),
                        Theme.Caption(credit.Licence).At(Anchor.Right, -28)
                    )
                ),
            ]
        );
}
