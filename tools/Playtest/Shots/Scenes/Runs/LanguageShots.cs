using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Text;

namespace LumarOrrivane.Playtest.Shots.Scenes.Runs;

/// <summary>
/// German, then Japanese chosen in the settings: in mid-run by the keyboard, at the map's storm and at a bell, and on
/// the embark screen by a pad, at the storm level's buttons.
/// </summary>
public sealed class LanguageShots : ShotScene
{
    private static readonly int German = S.ColumnOf(SystemLanguage.German);
    private static readonly int Japanese = S.ColumnOf(SystemLanguage.Japanese);

    public override HeadlessOptions Configure(HeadlessOptions options) =>
        options with
        {
            Language = SystemLanguage.German,
        };

    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        game.StartRun(storm: 3);
        game.StandByTheBell();
        ShootRun(game, shoot, "german");
        game.ChooseLanguage(Japanese);
        game.LeaveMenu();
        ShootRun(game, shoot, "japanese");

        game.Run(game.J.runManager.AbandonRun);
        game.StepUntil(() => game.B.runOverMB.Node.ActiveInScene);
        game.OpenEmbark();
        game.ConnectPad();
        game.Press(PadButton.DpadLeft);
        game.ChooseLanguage(German);
        game.LeaveMenu();
        shoot("language-embark-pad-german");
        game.ChooseLanguage(Japanese);
        game.LeaveMenu();
        shoot("language-embark-pad-japanese");
    }

    private static void ShootRun(HeadlessGame game, Action<string> shoot, string language)
    {
        game.Wait(0.5f);
        shoot($"language-bell-{language}");
        game.Run(game.J.mapManager.OpenMap);
        game.Wait(1);
        game.Hover(game.B.mapText);
        game.Wait(0.5f);
        shoot($"language-map-{language}");
        game.Run(() => game.J.mapManager.CloseMap(false));
        game.Wait(1);
    }
}
