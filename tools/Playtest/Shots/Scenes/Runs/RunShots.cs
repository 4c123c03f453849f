/*
 * Plays one run through a combat zone, a rest and a boss, taking pictures at its landmarks, then
 * starts a second run to abandon it. HurryUntil passes the stretches between pictures, and its
 * conditions read the state of the location just entered.
 */
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Run.Locations.Fights;
using LumarOrrivane.State;

namespace LumarOrrivane.Playtest.Shots.Scenes.Runs;

/// <summary>A run from its sprint to its victory, and the end of an abandoned one.</summary>
public sealed class RunShots : ShotScene
{
    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        void ShootAfter(float seconds, string name)
        {
            game.Wait(seconds);
            shoot("run-" + name);
        }

        game.Embark();
        ShootAfter(2, "sprint");
        ShootAfter(5, "zone");
        game.HurryUntil(() => game.J.wildsLocation.WallStands);
        ShootAfter(2, "bell");
        game.BeatZone();
        ShootAfter(2, "beaten");

        game.EnterZone(ID.MapRest);
        game.HurryUntil(() => game.Location.rowsSummoned == 6);
        ShootAfter(2, "rest");

        game.EnterZone(ID.MapBoss1);
        game.HurryUntil(() => game.J.bossLocation.PathComplete);
        ShootAfter(2, "boss-bell");
        // The boss is beaten stage by stage, from 1 up to and including LastStage, since one call
        // does not end the fight.
        for (int stage = 1; stage <= BossLocation.LastStage; stage++)
            game.Run(game.Location.BeatZone);
        ShootAfter(6, "victory");
        // The won run has to be over before a new one starts.
        game.StepUntil(() => !game.J.miscValues.runActive);

        game.StartRun();
        game.Run(game.J.runManager.AbandonRun);
        ShootAfter(2.6f, "abandoned");
    }
}
