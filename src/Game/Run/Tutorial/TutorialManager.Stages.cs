/*
 * Defines the tutorial's stages as data, in groups for the basics, loot, pace, the bell and
 * travel. A stage has an Objective for the banner and a CheckState that ends it through
 * AdvanceStep; Begin and End prepare and tidy up, and ManagePath lays the strip. Stages lean on
 * their neighbours: one's End drops the loot that the next asks for, and values such as
 * chestsBefore are carried across. Reordering them therefore means checking what each one leaves
 * behind.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Run.Locations;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Run.Tutorial;

// The script of the tutorial run.
public sealed partial class TutorialManager
{
    private const string AutoCastText =
        "Press {button} to toggle Auto Cast, which will cast your spells as soon as they come off of cooldown!";

    /// <summary>More than this, of a drop of five, counts as collected.</summary>
    private const int MostOfADrop = 3;

    /// <summary>Leaves the flask something to heal.</summary>
    private const float GrazedHealth = 0.9f;

    /// <summary>More than any flask holds.</summary>
    private const int FullFlask = 10;

    /// <summary>
    /// Set as the drinking stage begins; any difference from it, up or down, ends that stage.
    /// </summary>
    private double healthBeforeFlask;
    private int chestsBefore;

    /// <summary>
    /// The wizard's position as a line index on the strip, which the pace stages compare with gridW
    /// and with the rear lines.
    /// </summary>
    private int WizardLine => terrainUtility.IndexA(wizardStatusManager.x);
    /// <summary>
    /// Covers pickups of any kind. It lets a collecting stage end when the drop is gone though too
    /// little of it was gathered.
    /// </summary>
    private bool NothingToCollect => pickupManager.activePickups.Count == 0;

    private TutorialStage[] BasicStages() =>
        [
            new()
            {
                // Only this stage and the pace stages are timed, through AdvanceAfter.
                Begin = BeginMoving,
                Objective = MovingObjective,
                CheckState = () => AdvanceAfter(seconds: 2, moveFlag),
            },
            new()
            {
                Objective = () => Prompt("Press {button} to Dash", InputAction.dash, "Dash by tapping the screen"),
                CheckState = () => AdvanceIf(dashFlag),
                ManagePath = () => SummonUpTo(4),
            },
            new()
            {
                Begin = BeginCasting,
                Objective = CastingObjective,
                CheckState = WatchEnemies,
                End = () =>
                {
                    // Comes before SpawnItems, so that it acts on earlier pickups and not on the
                    // souls this stage leaves.
                    pickupManager.FreeMemory();
                    SpawnItems(itemDB.PickupSouls);
                },
            },
        ];

    private TutorialStage[] LootStages() =>
        [
            new()
            {
                // Four of the five souls are enough, as 4 > 3; with fewer, the stage waits until
                // no pickup is left.
                Objective = Say("Collect the Souls that dropped by running into them"),
                CheckState = () => AdvanceIf(miscValues.souls > MostOfADrop || NothingToCollect),
            },
            new()
            {
                Objective = Say("Cast Spells to destroy the boxes"),
                CheckState = () => AdvanceIf(cellBeingWatched is { haveAboveGround: false }),
                ManagePath = () =>
                {
                    SummonUpTo(4);
                    // Follows SummonUpTo so that it sees the counter in the same call that raises
                    // it to 2. Two more lines may still come after the box. The check's pattern
                    // doesn't match a null cell, so without a watched cell the stage goes on.
                    PutBox(atCounter: 2);
                },
                End = () => SpawnItems(itemDB.PickupGold),
            },
            new()
            {
                Objective = Say("Collect the Gold"),
                CheckState = () => AdvanceIf(miscValues.gold > MostOfADrop || NothingToCollect),
            },
            new()
            {
                Begin = BeginSkirmish,
                Objective = SkirmishObjective,
                CheckState = WatchEnemies,
                End = () => SpawnItems(itemDB.PickupHealthGlobe),
            },
            new()
            {
                Objective = Say("Collect the Health Orbs"),
                CheckState = () =>
                {
                    // Taken afresh at each check, before the stage can end, so the chest stage
                    // compares with the latest count and isn't satisfied by a chest opened
                    // earlier.
                    chestsBefore = miscValues.totalChests;
                    AdvanceIf(!AnyHealthOrb());
                },
                ManagePath = SummonEndlessly,
            },
            new()
            {
                Objective = Say("Run into the Chest to collect its contents"),
                CheckState = () => AdvanceIf(miscValues.totalChests > chestsBefore),
                ManagePath = () =>
                {
                    SummonUpTo(4);
                    // Uses the same counter and flag as the box, with the chest on the middle row
                    // once the count is 2.
                    PutChest(atCounter: 2);
                },
            },
        ];

    /// <summary>
    /// An iterator, so the platform test below runs when the stages are enumerated. It yields four
    /// stages on Steam and three elsewhere.
    /// </summary>
    private IEnumerable<TutorialStage> PaceStages()
    {
        yield return Pacing(
            "Move forward to make the Lumar Line advance faster",
            3,
            () => pathManager.gridW - WizardLine < 7
        );
        yield return Pacing("Hang back to make the Lumar Line advance slower", 0.9f, () => WizardLine <= 2);
        yield return new()
        {
            Begin = BeginDrinking,
            Objective = DrinkingObjective,
            CheckState = () => AdvanceIf(wizardManager.percentHp != healthBeforeFlask),
        };
        if (Compatibility.steam)
            yield return new()
            {
                Begin = BeginAutoCast,
                Objective = AutoCastObjective,
                CheckState = () => AdvanceIf(miscValues.autoCast),
            };
    }

    private TutorialStage[] BellStages() =>
        [
            new()
            {
                Objective = () =>
                    Prompt(
                        "Press {button} next to the Bell to ring it",
                        InputAction.Bell,
                        "Run into the Bell to ring it"
                    ),
                CheckState = () => AdvanceIf(j.wildsLocation.pathMode == PathMode.arena),
                ManagePath = () =>
                {
                    // Tops the flask up for as long as this stage lasts, so a drink taken on the
                    // way to the bell costs nothing.
                    if (!flaskDB.isFlaskFull)
                        flaskDB.SetFlaskCharges(FullFlask);
                    SummonUpTo(6);
                    // The bell comes at the first line, and up to five more follow it.
                    // TutorialLocation.CheckInputs handles the ringing.
                    SummonBell(atCounter: 1);
                },
            },
            new()
            {
                Objective = Say("Defeat all enemies to complete the Zone!"),
                CheckState = WatchBellFight,
                End = EndBellFight,
            },
        ];

    private TutorialStage[] TravelStages() =>
        [
            new()
            {
                Begin = BeginFindingMap,
                Objective = FindingMapObjective,
                CheckState = WatchMap,
            },
            new()
            {
                Begin = BeginTravelling,
                Objective = TravellingObjective,
                CheckState = () => AdvanceIf(j.wildsLocation.zone > 1),
            },
            new()
            {
                Begin = BeginEquipping,
                Objective = EquippingObjective,
                CheckState = () =>
                {
                    // Repeated at each check, since the stage could not be finished without a
                    // piece of gear to equip.
                    EnsureGear();
                    AdvanceIf(gearManager.equippedGearNoSigils.Count > 0);
                },
            },
            new()
            {
                Begin = BeginLeaving,
                Objective = LeavingObjective,
                CheckState = WatchEquipmentScreen,
            },
        ];

    /// <summary>A stage that is done once the wizard has kept a place on the moving strip for long enough.</summary>
    private TutorialStage Pacing(string objective, float seconds, Func<bool> inPlace) =>
        new()
        {
            Objective = Say(objective),
            CheckState = () =>
            {
                // Reset at each check, so neither damage nor healing lasts through a pace stage.
                wizardManager.percentHp = GrazedHealth;
                AdvanceAfter(seconds, inPlace());
            },
            ManagePath = SummonEndlessly,
        };

    /// <summary>
    /// Clears what an earlier attempt may have left: the equip flag would otherwise stay raised if
    /// that attempt stopped midway, and old time would count towards the two seconds of moving.
    /// </summary>
    private void BeginMoving()
    {
        (waitingForEquip, timer) = (false, 0);
    }

    private void BeginCasting()
    {
        SpawnHarmless(ID.MobViking, MiddleRow);
    }

    private void BeginSkirmish()
    {
        // Rows 4, 5 and 6 get one each.
        for (int row = MiddleRow - 1; row <= MiddleRow + 1; row++)
            SpawnHarmless(ID.MobViking, row);
        // Shares row 4 with the first of the three, which makes four mobs in all.
        SpawnHarmless(ID.MobTriBall, MiddleRow - 1);
    }

    private void BeginDrinking()
    {
        wizardManager.percentHp = GrazedHealth;
        // Read back and not copied from the constant: the stage compares with !=, so any rounding
        // by the property would otherwise end it at once.
        healthBeforeFlask = wizardManager.percentHp;
        flaskDB.SetFlaskCharges(FullFlask);
    }

    private void BeginAutoCast()
    {
        // Switched off first, so that the stage waits for the player to turn it on even if it was
        // on already. The indicators are then refreshed to match.
        miscValues.autoCast = false;
        j.wizardVisualsManager.RefreshIndicators();
    }

    private void BeginFindingMap()
    {
        asksForTravel = true;
        j.tutorialLocation.SummonStation(tileDB.stationMap);
        // Gear is provided well before the equipping stage, and again on travelling and at each
        // equipping check.
        EnsureGear();
    }

    private void BeginTravelling()
    {
        EnsureGear();
    }

    private void BeginEquipping()
    {
        // Stays raised until BeginLeaving lowers it.
        waitingForEquip = true;
    }

    private void BeginLeaving()
    {
        waitingForEquip = false;
    }
}
