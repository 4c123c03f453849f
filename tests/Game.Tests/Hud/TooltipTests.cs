/*
 * Checks where a tooltip opens, who owns it and how it closes, and separately the glossary text
 * that TextLinker gives for keywords. Launcher puts a small box on the canvas and gives it a
 * TooltipLauncher with an Owner, which stands in for a game object and records the buttons it is
 * told of. Opening and closing go through game.Run.
 */
using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Tooltips;
using LumarOrrivane.Playtest.Headless;

namespace LumarOrrivane.Tests.Hud;

public sealed class TooltipTests
{
    // An empty panel is 400 x 160 and its owner 100 x 100, on a canvas of 3413 x 1920.
    [Theory]
    [InlineData(Direction.top, 0, 0, 0, 130)]
    [InlineData(Direction.bottom, 0, 0, 0, -139)]
    [InlineData(Direction.left, 0, 0, -250, 0)]
    [InlineData(Direction.top, 0, 900, 0, 761)]
    [InlineData(Direction.bottom, 0, -900, 0, -770)]
    [InlineData(Direction.right, 1600, 0, 1506.5, 0)]
    public void A_panel_opens_beside_its_owner_and_stays_on_screen(
        Direction side,
        float x,
        float y,
        double atX,
        double atY
    )
    {
        using var game = HeadlessGame.Start();
        var launcher = Launcher(game, side, x, y);

        game.Run(launcher.Open);

        var place = launcher.window!._transform.AnchoredPosition;
        // Above, half the owner and half the panel make 50 + 80 = 130; below, another 9 are added.
        // At 900 the panel would leave the top, so it flips below: 900 - 139 = 761. At the right
        // edge it is pushed back instead, to 3413 / 2 - 200 = 1506.5.
        Assert.Equal(atX, place.X, tolerance: 0.5);
        Assert.Equal(atY, place.Y, tolerance: 0.5);
    }

    [Fact]
    public void Closing_after_a_sweep_spares_the_panel_that_another_owner_now_has()
    {
        using var game = HeadlessGame.Start();
        var (first, second) = (Launcher(game), Launcher(game));
        game.Run(first.Open);
        // The sweep closes the panel without the first launcher's doing, so that launcher's own
        // Close comes late, when the second owner already has a tooltip.
        game.Run(game.J.hudManager.CloseTooltips);
        game.Run(second.Open);

        game.Run(first.Close);

        Assert.Same(second.owner, Assert.Single(game.J.hudManager.tooltipWindows).owner);
        Assert.DoesNotContain(first.owner, game.J.inputController.inputUsers);
    }

    [Fact]
    public void A_tapped_button_reaches_the_owner_by_its_own_number()
    {
        using var game = HeadlessGame.Start(phone: true);
        game.Run(game.J.mainMenuManager.Close);
        var launcher = Launcher(game);
        game.Run(launcher.Open);
        // Empty captions still count: the only button with words is the third and reports 3.
        game.Run(() => launcher.window!.SetButtons("", "", "Scrap"));

        game.Click("Scrap");
        game.Step(2);

        Assert.Equal([3], ((Owner)launcher.owner!).Buttons);
    }

    [Fact]
    public void A_tap_on_the_backdrop_between_runs_closes_a_tooltip()
    {
        using var game = HeadlessGame.Start(phone: true);
        game.OpenEmbark();
        game.Run(Launcher(game).Open);

        // The corner of the screen is well clear of the panel, which opens near the middle.
        game.Click(new Vector2(2, 2));

        Assert.Empty(game.J.hudManager.tooltipWindows);
    }

    /// <summary>
    /// Echo comes first although the text names Wither first, "Echoed" counts as Echo, and
    /// "cadence" adds nothing.
    /// </summary>
    [Fact]
    public void The_glossary_explains_keywords_in_its_own_order() =>
        Assert.Equal(
            "Echo Cast causes a Spell to cast again after 0.4 s\n\nWither deals 130% of the hit Damage over 2 s",
            TextLinker.GetAllAltText("Wither, Echoed twice, cadence")
        );

    /// <summary>
    /// With the default place the owner sits in the middle of the canvas, where a panel fits on any
    /// side.
    /// </summary>
    private static TooltipLauncher Launcher(HeadlessGame game, Direction side = Direction.top, float x = 0, float y = 0)
    {
        var rect = Ui.Box("Owner", new(100)).At(x, y).Under(game.B.uiCanvas.Node);
        return rect.Add<TooltipLauncher>().Setup(game.J, new Owner(rect, side));
    }

    private sealed class Owner(UiRect rect, Direction side) : JCore
    {
        public List<int> Buttons { get; } = [];

        public override UiRect rtransform => rect;
        public override Direction TooltipLocation => side;

        public override void OnTooltipButton(int button) => Buttons.Add(button);
    }
}
