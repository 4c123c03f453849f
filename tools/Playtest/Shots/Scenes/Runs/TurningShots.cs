/*
 * Plays one run on the phone and turns the screen before each picture, while the fight or window
 * is already up. The turns add up, since no step here turns it back.
 */
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Headless.Staging;

namespace LumarOrrivane.Playtest.Shots.Scenes.Runs;

/// <summary>A phone turned in a fight, and then under each of a run's windows.</summary>
public sealed class TurningShots : ShotScene
{
    public override HeadlessOptions Configure(HeadlessOptions options) => options with { Phone = true };

    /// <summary>The sample choices name nothing of the game's.</summary>
    public override bool Staged(string picture) => picture == "turned-choice";

    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        void TurnAndShoot(string name)
        {
            game.Turn();
            shoot("turned-" + name);
        }

        game.StartRun();
        game.GiveGear(GearSlot.Wand);
        TurnAndShoot("fight");

        var choice = game.J.optionChoiceManager;
        // Staged matches this picture by its full name, "turned-choice", so renaming it here means
        // renaming it there.
        game.Run(() => choice.CreateOptionChoice(new SampleMaster(), SampleMaster.Options(4), "Level Up!", true));
        TurnAndShoot("choice");

        // The choice is left before the equipment opens; the map and pause menu open with no such
        // step.
        game.Run(choice.LeaveOptions);
        game.OpenEquipment();
        TurnAndShoot("equipment");

        game.Run(game.J.mapManager.OpenMap);
        TurnAndShoot("map");

        game.Run(() => game.J.mainMenuManager.Open(false));
        TurnAndShoot("pause");
    }
}
