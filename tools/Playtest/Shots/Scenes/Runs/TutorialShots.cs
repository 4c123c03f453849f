using LumarOrrivane.Controls;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Scripted;

namespace LumarOrrivane.Playtest.Shots.Scenes.Runs;

/// <summary>Every step of the tutorial, as the player reads its banner.</summary>
public sealed class TutorialShots : ShotScene
{
    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        var player = new Newcomer(game, game.Options.Phone ? InputMode.touch : InputMode.km);
        player.StartGame();
        while (player.Step > 0)
            player.PlayStage(() => shoot($"tutorial-{player.Step:00}"));
    }
}
