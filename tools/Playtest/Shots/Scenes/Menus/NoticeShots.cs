using LumarOrrivane.Playtest.Headless;

namespace LumarOrrivane.Playtest.Shots.Scenes.Menus;

/// <summary>A launch notice, which stays until the player acts, over every page of the title and the pause menu.</summary>
public sealed class NoticeShots : ShotScene
{
    /// <summary>
    /// The notice names the file that the damaged settings were kept as, which is no word of any language; each page
    /// is read in its own language in the scenes of the menus and the settings.
    /// </summary>
    public override bool Staged(string picture) => true;

    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        game.RelaunchOnDamagedSettings();
        game.Wait(1);
        game.VisitMenuPages(page => shoot("notice-" + page));
    }
}
