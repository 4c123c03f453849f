/*
 * Drives the help guide in a headless game: rebuilding its pages after a reset, scrolling by wheel
 * and by pad, and sizing its type. Each test starts a game of its own, acts through input or the
 * managers, lets time pass, and then reads the page or its scroll offset.
 */
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Hud.Help;
using LumarOrrivane.Playtest.Headless;

namespace LumarOrrivane.Tests.Hud;

public sealed class GuideTests
{
    [Fact]
    public void A_language_change_rewrites_both_orientations_once()
    {
        using var game = HeadlessGame.Start(phone: true);
        var help = game.J.helpManager;
        var size = Display.Size;
        game.Run(help.Open);
        game.Resize((int)size.Y, (int)size.X);
        game.Step(2);
        game.Run(help.Open);

        // Both orientations have been opened by now, so the reset has two pages to drop. The
        // single open after it must build just one of them, and a count of 70 shows that entries
        // were not added to old ones.
        game.Run(help.Reset);
        game.Run(help.Open);

        Assert.Equal(70, game.B.helpPage.entriesTransform.Children.Count);
        Assert.NotEqual(game.B.lHelpPage.IsBuilt, game.B.pHelpPage.IsBuilt);
    }

    [Fact]
    public void The_wheel_glides_the_text_which_keeps_its_place_when_reopened()
    {
        using var game = HeadlessGame.Start();
        var view = game.B.helpPage.scrollView;
        game.Click("guide");
        game.Hover(view.Node);

        game.TurnWheel(-3);
        // Lets the glide come to rest, or the offset kept for the later comparison would be one
        // from mid-glide.
        game.Wait(2);
        float offset = view.Offset;
        game.Run(game.J.helpManager.Close);
        game.Run(game.J.helpManager.Open);
        game.Wait(1);

        Assert.InRange(offset, 400, 500);
        Assert.Equal(offset, view.Offset, 0.5f);
    }

    [Fact]
    public void A_shoulder_button_pages_the_guide_beside_the_menu()
    {
        using var game = HeadlessGame.Start();
        game.Run(() => game.J.mainMenuManager.Open(showSplash: false));
        game.Press(PadButton.DpadDown);
        game.Step(5);

        game.Press(PadButton.RightShoulder);
        game.Wait(2);

        Assert.InRange(game.B.helpPage.scrollView.Offset, 700, 1000);
    }

    // Body type of 32: the root of dpi x (2560 / height, in whole numbers) / 144, kept within 1 to 1.4, then
    // half as large again when upright.
    [Theory]
    [InlineData(1080, 2400, 420, 67)]
    [InlineData(2400, 1080, 420, 45)]
    [InlineData(1920, 1080, 96, 37)]
    [InlineData(1920, 1080, 0, 45)]
    [InlineData(2048, 2732, 264, 48)]
    [InlineData(2276, 1280, 160, 45)]
    [InlineData(2278, 1281, 160, 34)]
    public void The_guide_scales_its_type_to_the_screen(int width, int height, float dpi, int size)
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { Phone = true, Size = (width, height) });
        Display.Dpi = dpi;

        // For 1080 x 2400 at 420 dpi, 2560 / 2400 gives 1, the root of 420 / 144 is about 1.71 and
        // is held to 1.4, upright makes it 2.1, and 32 x 2.1 rounds to 67. A dpi of 0 gets the
        // upper limit of 1.4, not the lower.
        Assert.Equal(size, FontScaler.Scaled(32, 1, 1.4f));
    }
}
