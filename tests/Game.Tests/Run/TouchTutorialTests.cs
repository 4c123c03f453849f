/*
 * Plays the tutorial on a headless phone with a scripted newcomer using touch, once per control
 * style, and checks the wording of the opening step.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Hud;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Scripted;
using LumarOrrivane.State.Settings;

namespace LumarOrrivane.Tests.Run;

public sealed class TouchTutorialTests
{
    [Theory]
    [InlineData(OptionChoices.FloatingJoysticks)]
    [InlineData(OptionChoices.FixedJoysticks)]
    [InlineData(OptionChoices.FollowTouch)]
    public void Each_control_style_finishes_the_tutorial_with_a_turn_before_every_step(int style)
    {
        using var game = HeadlessGame.Start(phone: true);
        var player = new Newcomer(game, InputMode.touch);
        game.UseControlStyle(style);
        player.StartGame();

        // Step drops to 0 when the tutorial is over. The turn is handed to PlayStage so that it
        // happens within each stage.
        while (player.Step > 0)
            player.PlayStage(game.Turn);

        Assert.True(game.J.tutorialManager.tutorialComplete);
        // Follow-finger mode must be on for FollowTouch alone, which also shows that the tutorial
        // left the chosen style in place.
        Assert.Equal(style == OptionChoices.FollowTouch, HudManager.FollowFingerMode);
    }

    [Fact]
    public void The_first_step_on_a_phone_asks_to_drag_the_Wizard()
    {
        using var game = HeadlessGame.Start(phone: true);
        new Newcomer(game, InputMode.touch).StartGame();

        Assert.Contains("Drag to move the Wizard. Add a second finger to aim.", game.ShownTexts());
    }
}
