/*
 * Deals with the windows that open during a run: option cards, the map and the equipment. Act
 * calls the matching handler again for as long as its window stays in front, so a handler makes
 * one choice or closes the window. The counters picksAtStation and triesToDress bound that
 * repetition, and UseMap sets both back to zero once travel is allowed.
 */
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Enemies.Bosses;
using LumarOrrivane.Playtest.Scripted.Judging;
using LumarOrrivane.Run.Locations;
using LumarOrrivane.Run.Locations.Stops;
using LumarOrrivane.Run.Map;
using LumarOrrivane.Run.Tutorial;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Playtest.Scripted;

// The windows of a run: choices, the map and the equipment.
public sealed partial class ScriptedPlayer
{
    private const float CardSettleSeconds = 1.2f;
    private const int MostPicksAtStation = 6;
    private const int MostTriesToDress = 12;

    private int picksAtStation;
    private int triesToDress;

    /// <summary>The zone whose shop or forge has been seen to.</summary>
    private int stationUsedIn;

    /// <summary>
    /// An empty slot counts as level -1, so even a level 0 piece improves on it, while an equal
    /// level does not.
    /// </summary>
    private IEnumerable<GearInfo> Upgrades =>
        J.gearManager.allGear.Where(gear =>
            gear.IsSigil
                ? gear.empoweredSigilComplete
                : !gear.equipped && gear.level > (gear.equippedInSlot?.level ?? -1)
        );

    private bool WantsToDress => triesToDress < MostTriesToDress && !MobFinalBoss.anyNuked && Upgrades.Any();

    private void PickOption()
    {
        var choice = J.optionChoiceManager;
        game.Wait(CardSettleSeconds);
        // The game ran on during the wait, so the options may have closed by now.
        if (!choice.isOptionsOpen)
            return;

        bool canLeave = choice.optionChoiceMaster.CanExit();
        if (choice.optionChoiceMaster is Location)
            stationUsedIn = J.wildsLocation.zone;

        var affordable = choice.optionWindows.FindAll(card => card.owner.Available());
        // The count rises only when leaving is possible and something is affordable. Counts 0 to 5
        // pass, so the seventh such visit leaves; a reroll uses up a count as well.
        if (canLeave && (affordable.Count == 0 || picksAtStation++ >= MostPicksAtStation))
            hands.Leave(B.optionChoiceX);
        else if (choice.optionChoiceMaster.CanReroll() && J.miscValues.magicDice >= 1 && dice.Next(4) == 0)
            hands.Use(InputAction.Reroll);
        else
            hands.Choose(Any(affordable.Count > 0 ? affordable : choice.optionWindows).backingTransform);
    }

    private void UseMap()
    {
        var map = J.mapManager;
        // In the tutorial the map is for travel only when asked for; elsewhere the kind of
        // location decides.
        bool mayLeave = game.Location switch
        {
            TutorialLocation => J.tutorialManager.asksForTravel,
            var place => place is InBetweenLocation or LocationStationSummon,
        };
        if (!mayLeave)
        {
            hands.Leave(B.mapX);
            return;
        }

        game.Wait(0.5f);
        // Checked before Any, which would fail on an empty choice with a less telling exception.
        if (!map.nodes.Exists(node => node.available))
            throw new StallException($"The map offers no way on from zone {J.wildsLocation.zone}.");
        (picksAtStation, triesToDress, paths.Frustration) = (0, 0, 0);
        MapNode next = map.selectedNode is { available: true } picked
            ? picked
            : Any(map.nodes.Where(node => node.available));
        if (WantsToExtend)
            hands.ExtendMap();
        else
            hands.TravelTo(next);
    }

    private void Dress()
    {
        if (!WantsToDress)
        {
            if (plan.Career)
                ClearOutBag();
            hands.CloseEquipment();
            return;
        }
        // Tutorial changes are not counted, so the limit of 12 applies only after it is complete.
        triesToDress += J.tutorialManager.tutorialComplete ? 1 : 0;
        hands.Choose(Any(Upgrades).uiItem);
    }
}
