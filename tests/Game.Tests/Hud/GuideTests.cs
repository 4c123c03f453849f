using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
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
}
