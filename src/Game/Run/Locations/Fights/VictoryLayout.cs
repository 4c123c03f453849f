/*
 * Builds the final victory's banner as an inactive HUD text and hands its text element out through
 * b.finalVictoryText, by which it can be reached later.
 */
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Scenes.Holder;
using LumarOrrivane.Text;

namespace LumarOrrivane.Run.Locations.Fights;

/// <summary>The banner that fades in over the world once the final boss has fallen.</summary>
public static class VictoryLayout
{
    private const float LetterSize = 200;
    private const float AboveMiddle = 380;

    /// <summary>
    /// The height follows the letters: a size of 200 gives a box 400 high.
    /// </summary>
    public static IUiElement Build(B b) =>
        Theme
            .HudText(size: LetterSize)
            .Bolded()
            .Unwrapped()
            .Translated("STORM QUELLED", ornament: "~~~")
            .Into(out b.finalVictoryText)
            .Named("Victory")
            .Sized(0, 2 * LetterSize)
            .Across(Anchor.Center, y: AboveMiddle, margin: 80)
            .Inactive();
}
