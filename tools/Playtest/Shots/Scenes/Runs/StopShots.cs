/*
 * Enriches a run, then visits a shop and a forge, and abandons it at a boss to reach the summary
 * screen. Shop and forge share the option window, so LeaveOptions closes it before the next one
 * opens. The gold, gear and traits given at the start are what these screens and the run's details
 * have to show.
 */
using LumarOrrivane.Build.Fates;
using LumarOrrivane.Core;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;

namespace LumarOrrivane.Playtest.Shots.Scenes.Runs;

/// <summary>A shop, a forge, and the details of the run that visited them.</summary>
public sealed class StopShots : ShotScene
{
    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        var j = game.J;
        game.StartRun();
        game.Run(() => Enrich(j));

        game.EnterZone(ID.MapShop);
        game.Run(j.shopLocation.OpenShop);
        game.Wait(1.5f);
        shoot("shop");
        game.Run(j.optionChoiceManager.LeaveOptions);

        game.EnterZone(ID.MapRandomEvent);
        game.Run(() => j.eventLocation.OpenEvent(j.pathManager.cells.peek.middle));
        game.Wait(1.5f);
        shoot("forge");
        game.Run(j.optionChoiceManager.LeaveOptions);

        // The setting belongs to the class, not to this run, and has to be in place before the
        // event opens, on a different path cell from the first.
        game.Run(() => FatesManager.EventOptions = 2);
        game.Run(() => j.eventLocation.OpenEvent(j.pathManager.cells.peek1.middle));
        game.Wait(1.5f);
        shoot("forge-of-five");
        game.Run(j.optionChoiceManager.LeaveOptions);

        game.EnterZone(ID.MapBoss1);
        game.Run(j.runManager.AbandonRun);
        // Waits for the summary tab to be current and its fade to be over, so that the click lands
        // on a settled screen.
        game.StepUntil(() => j.navBarManager is { currentScreenText: "LAST", fadeState: "off" });
        game.Click(j.runOverManager.itemList.First(item => item.type == ID.MapCombatZone));
        game.Wait(0.5f);
        shoot("run-details");
    }

    private static void Enrich(J j)
    {
        j.miscValues.gold = 420;
        j.miscValues.magicDice = 2;
        j.miscValues.lumar = 37;
        // Both clocks read 23 minutes, which is 1380 seconds.
        j.miscValues.runTimer = j.miscValues.totalTime = 23 * 60;
        for (int i = 0; i < 9; i++)
        {
            j.trinketDB.RandomClassWeightedTrait.FirstGain();
            j.dropsManager.GiveGear(5);
        }
        // Keeps the first piece found for each slot and equips it. ToList takes a copy first, so
        // equipping cannot disturb the collection while it is being walked.
        foreach (var gear in j.gearManager.allGearNoSigils.DistinctBy(gear => gear.slot).ToList())
            gear.Equip();
    }
}
