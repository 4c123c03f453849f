using System.Numerics;
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Core;
using LumarOrrivane.Meta.Tree.Nodes;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Run.Map.Window;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Playtest.Scripted;

// What the player does only in a career: spending Lumar, scrapping, extending the map and taking breaks.
public sealed partial class ScriptedPlayer
{
    private const int MostTriesToBuy = 30;
    private const int MostExtensions = 2;
    private const int ThoughtsBetweenBreaks = 1000;

    /// <summary>The referee counts a break as time without progress, so a zone has one at most.</summary>
    private const float BreakSeconds = 120;

    /// <summary>Rewards already on their way, health among them, still arrive under the menu.</summary>
    private const float RewardFlightSeconds = 5;

    private int triesToBuy;
    private int breakTakenIn;

    private LumarCoreNode? WantedNode =>
        plan.Career && triesToBuy < MostTriesToBuy
            ? J.lumarCoreScreenManager.nodes.Where(node => node.CanPurchase()).MinBy(node => node.cost)
            : null;

    private bool WantsToExtend =>
        plan.Career
        && J.mapManager.selectedNode is not null
        && MapNodePlaceholder.CanExtend
        && J.miscValues.extensionCount < runsBefore % (MostExtensions + 1);

    private bool WantsBreak =>
        plan.Career
        && breakTakenIn != J.wildsLocation.zone
        && NearestMob is not null
        && dice.Next(ThoughtsBetweenBreaks) == 0;

    private void Buy(LumarCoreNode node)
    {
        triesToBuy++;
        hands.Buy(node);
    }

    private void ClearOutBag()
    {
        GearInfo[] spare = [.. J.gearManager.allGearNoSigils.Where(gear => !gear.equipped)];
        if (spare.Length == 0)
            return;

        if (dice.Next(4) == 0)
            hands.ScrapAll();
        else
            hands.Scrap(Any(spare).uiItem);
        game.Step(StepsToReadScreen);
    }

    /// <summary>Leaves the game paused for a good while, in which the fight must stand still.</summary>
    private void TakeBreak()
    {
        breakTakenIn = J.wildsLocation.zone;
        LetGo();
        game.Step(StepsToReadScreen);
        hands.Pause();
        game.Step(StepsToReadScreen);
        if (!B.mainMenu.Active)
            return;

        game.Wait(RewardFlightSeconds);
        var before = Battlefield();
        game.Wait(BreakSeconds);
        if (Battlefield() != before)
            throw new PlaytestException($"The fight went on under the pause menu, from {before} to {Battlefield()}.");
    }

    private (Vector2 Wizard, double Health, int Line, double MobHealth, float MobPlaces, int Shots) Battlefield() =>
        (
            Here,
            J.miscValues.wizardHp,
            J.pathManager.m1,
            J.mobManager.aliveMobs.Sum(mob => mob.hp),
            J.mobManager.aliveMobs.Sum(mob => mob.x + mob.y),
            J.spellManager.spells.Count + J.spellManager.mobSpells.Count
        );
}
