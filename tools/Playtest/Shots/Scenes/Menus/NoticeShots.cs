using LumarOrrivane.Playtest.Headless;

namespace LumarOrrivane.Playtest.Shots.Scenes.Menus;

/// <summary>A launch notice, which stays until the player acts, over every page of the title and the pause menu.</summary>
public sealed class NoticeShots : ShotScene
{
    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        game.RelaunchOnDamagedSettings();
        game.Wait(1);
        game.VisitMenuPages(page => shoot("notice-" + page));
    }
}
