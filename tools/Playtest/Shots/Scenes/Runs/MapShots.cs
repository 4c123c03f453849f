/*
 * Photographs the run map in four situations of one run: opened in a fight, with a route tapped
 * after three moves, under a pad with free movement, and with the boss tapped. Local helpers hold
 * the common steps: Shoot waits before its picture, and Travel moves on to an available node.
 */
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;

namespace LumarOrrivane.Playtest.Shots.Scenes.Runs;

/// <summary>The run map: during a fight, on the way, under a gamepad, and at a boss that can be put off.</summary>
public sealed class MapShots : ShotScene
{
    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        var map = game.J.mapManager;
        void Shoot(string name)
        {
            game.Wait(1.5f);
            shoot("map-" + name);
        }
        void Travel()
        {
            // Needs a node that is available; without one, Find gives null and the call fails. The
            // location is then set to the one in between, so that no zone has to be played before
            // the next move.
            game.Run(map.nodes.Find(node => node.available)!.TravelTo);
            game.Run(() => game.J.locationManager.SetLocation(game.J.inBetweenLocation, false));
        }

        game.StartRun(storm: 20);
        game.Run(map.OpenMap);
        Shoot("fight");

        game.Run(() => game.J.locationManager.SetLocation(game.J.inBetweenLocation, false));
        for (int zone = 0; zone < 3; zone++)
            Travel();
        game.Wait(1.5f);
        game.Run(map.OpenMap);
        game.Run(map.nodes.Find(node => node.available)!.OnTap);
        Shoot("route");

        // With free movement and CoreLoop set, a rest that is not next on the route can be tapped
        // as well.
        game.Run(() => game.J.miscValues.mapFreeMove = true);
        game.Run(() => game.J.miscValues.purchasedCoreNodes.Add(ID.CoreLoop));
        game.Press(PadButton.DpadUp);
        game.Run(map.nodes.Find(node => node.type == ID.MapRest && !node.visited)!.OnTap);
        game.Wait(1);
        game.Press(PadButton.LeftTrigger);
        Shoot("gamepad");

        game.Run(map.nodes.peek.OnTap);
        Shoot("boss");
    }
}
