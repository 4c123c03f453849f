using LumarOrrivane.Engine.Input;
using LumarOrrivane.Playtest.Headless;

namespace LumarOrrivane.Playtest.Shots.Scenes.Menus;

/// <summary>The panel that a player sees after an error.</summary>
public sealed class CrashShots : ShotScene
{
    public override HeadlessOptions Configure(HeadlessOptions options) => options with { FailOnError = false };

    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        game.Run(() => throw new InvalidOperationException("This error was staged."));
        game.Step();
        shoot("crash");

        // The panel follows the hand that the player takes up after the fault.
        game.Press(PadButton.South);
        shoot("crash on the pad");
    }
}
