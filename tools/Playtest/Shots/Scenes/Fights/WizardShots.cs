/*
 * Takes the wizard through five states in one run, waiting between them so that one action passes
 * before the next is shown.
 */
using System.Numerics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Playtest.Headless;

namespace LumarOrrivane.Playtest.Shots.Scenes.Fights;

/// <summary>The wizard close up: standing, dashing, drinking, hurt, and aiming with a gamepad.</summary>
public sealed class WizardShots : ShotScene
{
    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        game.StartRun();
        game.Wait(1);
        shoot("wizard");

        // D is held before Space and let go only after the picture, so the wizard is moving as he
        // dashes.
        game.Hold(Key.D);
        game.Press(Key.Space);
        game.Wait(0.25f);
        shoot("wizard-dash");
        game.Release(Key.D);

        game.Wait(1);
        game.Run(game.J.miscValues.flaskHotbar.OnClicked);
        game.Wait(0.1f);
        shoot("wizard-flask");

        game.Wait(0.5f);
        game.Run(() => game.J.wizardManager.percentHp = 0.15);
        game.Run(() => game.J.flaskDB.SetFlaskCharges(0));
        game.Wait(0.1f);
        shoot("wizard-low-health");

        // A pad button comes first to bring the gamepad into use, as in TakeUpDevice; the stick
        // then aims fully along one axis.
        game.Press(PadButton.DpadUp);
        game.Pad.RightStick.Report(Vector2.UnitX);
        game.Wait(0.4f);
        shoot("wizard-reticle");
    }
}
