using LumarOrrivane.Core.Startup;
using LumarOrrivane.Playtest.Headless;

namespace LumarOrrivane.Playtest.Shots.Scenes.Menus;

/// <summary>The logos, and the first thing a new player sees after them.</summary>
public sealed class LaunchShots : ShotScene
{
    public override HeadlessOptions Configure(HeadlessOptions options) => options with { WaitUntilReady = false };

    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        game.Wait(0.55f);
        shoot("logos");

        game.StepUntil(() => GameEntry.IsReady);
        game.Wait(3);
        shoot("title");
    }
}
