using LumarOrrivane.Hud.Messages;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Text;

namespace LumarOrrivane.Playtest.Shots.Scenes.Runs;

/// <summary>A toast over every screen between runs and every window of a fight.</summary>
public sealed class ToastShots : ShotScene
{
    public override void Play(HeadlessGame game, Action<string> shoot) =>
        game.VisitRunScreens(screen =>
        {
            game.Run(() => ToastManager.Toast(() => S.s("The Gear Bag cannot hold more of this type!")));
            game.Wait(0.5f);
            shoot("toast-" + screen);
            game.Run(ToastManager.Clear);
        });
}
