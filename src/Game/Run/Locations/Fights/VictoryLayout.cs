using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Run.Locations.Fights;

/// <summary>The word that fades in over the world once the final boss has fallen.</summary>
public static class VictoryLayout
{
    private const float LetterSize = 260;
    private const float AboveMiddle = 380;

    public static IUiElement Build(B b) =>
        Theme
            .HudText(size: LetterSize)
            .Bolded()
            .Into(out b.finalVictoryText)
            .Named("Victory")
            .At(Anchor.Center, 0, AboveMiddle)
            .Inactive();
}
