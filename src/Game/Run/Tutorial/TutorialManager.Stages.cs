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

    private double healthBeforeFlask;
    private int chestsBefore;

    private int WizardLine => terrainUtility.IndexA(wizardStatusManager.x);
    private bool NothingToCollect => pickupManager.activePickups.Count == 0;

    private TutorialStage[] BasicStages() =>
        [
            new() { Begin = BeginMoving, CheckState = () => AdvanceAfter(seconds: 2, moveFlag) },
            new()
            {
                Begin = () => Prompt("Press {button} to Dash", InputAction.dash, "Dash by tapping the screen"),
                CheckState = () => AdvanceIf(dashFlag),
                ManagePath = () => SummonUpTo(4),
            },
            new()
            {
                Begin = BeginCasting,
                CheckState = WatchEnemies,
                End = () =>
                {
                    pickupManager.FreeMemory();
                    SpawnItems(itemDB.PickupSouls);
                },
            },
        ];

    private TutorialStage[] LootStages() =>
        [
            new()
            {
                objectiveText = S.s("Collect the Souls that dropped by running into them"),
                CheckState = () => AdvanceIf(miscValues.souls > MostOfADrop || NothingToCollect),
            },
            new()
            {
                objectiveText = S.s("Cast Spells to destroy the boxes"),
                CheckState = () => AdvanceIf(cellBeingWatched is { haveAboveGround: false }),
                ManagePath = () =>
                {
                    SummonUpTo(4);
                    PutBox(atCounter: 2);
                },
                End = () => SpawnItems(itemDB.PickupGold),
            },
            new()
            {
                objectiveText = S.s("Collect the Gold"),
                CheckState = () => AdvanceIf(miscValues.gold > MostOfADrop || NothingToCollect),
            },
            new()
            {
                Begin = BeginSkirmish,
                CheckState = WatchEnemies,
                End = () => SpawnItems(itemDB.PickupHealthGlobe),
            },
            new()
            {
                objectiveText = S.s("Collect the Health Orbs"),
                CheckState = () =>
                {
                    chestsBefore = miscValues.totalChests;
                    AdvanceIf(!AnyHealthOrb());
                },
                ManagePath = SummonEndlessly,
            },
            new()
            {
                objectiveText = S.s("Run into the Chest to collect its contents"),
                CheckState = () => AdvanceIf(miscValues.totalChests > chestsBefore),
                ManagePath = () =>
                {
                    SummonUpTo(4);
                    PutChest(atCounter: 2);
                },
            },
        ];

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
            CheckState = () => AdvanceIf(wizardManager.percentHp != healthBeforeFlask),
        };
        if (Compatibility.steam)
            yield return new() { Begin = BeginAutoCast, CheckState = () => AdvanceIf(miscValues.autoCast) };
    }

    private TutorialStage[] BellStages() =>
        [
            new()
            {
                Begin = () =>
                    Prompt(
                        "Press {button} next to the Bell to ring it",
                        InputAction.Bell,
                        "Run into the Bell to ring it"
                    ),
                CheckState = () => AdvanceIf(j.wildsLocation.pathMode == PathMode.arena),
                ManagePath = () =>
                {
                    if (!flaskDB.isFlaskFull)
                        flaskDB.SetFlaskCharges(FullFlask);
                    SummonUpTo(6);
                    SummonBell(atCounter: 1);
                },
            },
            new()
            {
                objectiveText = S.s("Defeat all enemies to complete the Zone!"),
                CheckState = WatchBellFight,
                End = EndBellFight,
            },
        ];

    private TutorialStage[] TravelStages() =>
        [
            new() { Begin = BeginFindingMap, CheckState = WatchMap },
            new() { Begin = BeginTravelling, CheckState = () => AdvanceIf(j.wildsLocation.zone > 1) },
            new()
            {
                Begin = BeginEquipping,
                CheckState = () =>
                {
                    EnsureGear();
                    AdvanceIf(gearManager.equippedGearNoSigils.Count > 0);
                },
            },
            new() { Begin = BeginLeaving, CheckState = WatchEquipmentScreen },
        ];

    /// <summary>A stage that is done once the wizard has kept a place on the moving strip for long enough.</summary>
    private TutorialStage Pacing(string objective, float seconds, Func<bool> inPlace) =>
        new()
        {
            objectiveText = S.s(objective),
            CheckState = () =>
            {
                wizardManager.percentHp = GrazedHealth;
                AdvanceAfter(seconds, inPlace());
            },
            ManagePath = SummonEndlessly,
        };

    private string BeginMoving()
    {
        (waitingForEquip, timer) = (false, 0);
        return inputController.inputMode switch
        {
            InputMode.touch => S.s("Drag to move the the Wizard. Add a second finger to aim."),
            InputMode.gp => S.s("Use the {button} to Move and the {b2} to aim", Inline.lStick)
                .Replace("{b2}", Inline.rStick),
            _ => S.s(
                "Use {button} to Move and the Mouse to aim",
                Key(InputAction.moveUp)
                    + Key(InputAction.moveLeft)
                    + Key(InputAction.moveDown)
                    + Key(InputAction.moveRight)
            ),
        };
    }

    private string BeginCasting()
    {
        SpawnHarmless(ID.MobViking, MiddleRow);
        return inputController.inputMode == InputMode.touch
            ? S.s("Destroy the enemy!")
            : S.s(
                "Press {button} to cast Spells and destroy the enemy",
                $"{Key(InputAction.spell1)} {Key(InputAction.spell2)} {Key(InputAction.spell3)}"
            );
    }

    private string BeginSkirmish()
    {
        for (int row = MiddleRow - 1; row <= MiddleRow + 1; row++)
            SpawnHarmless(ID.MobViking, row);
        SpawnHarmless(ID.MobTriBall, MiddleRow - 1);
        return S.s("Destroy more enemies!");
    }

    private string BeginDrinking()
    {
        wizardManager.percentHp = GrazedHealth;
        healthBeforeFlask = wizardManager.percentHp;
        flaskDB.SetFlaskCharges(FullFlask);
        return Prompt(
            "Press {button} to use your flask and recover some health",
            InputAction.flask,
            "Tap the Flask icon to use your Flask and recover some health"
        );
    }

    private string BeginAutoCast()
    {
        miscValues.autoCast = false;
        j.wizardVisualsManager.RefreshIndicators();
        return S.s(AutoCastText, Key(InputAction.AutoCastToggle));
    }

    private string BeginFindingMap()
    {
        asksForTravel = true;
        j.tutorialLocation.SummonStation(tileDB.stationMap);
        EnsureGear();
        return S.s("Open the Map by running near the Map Station");
    }

    private string BeginTravelling()
    {
        EnsureGear();
        return inputController.inputMode == InputMode.gp
            ? S.s("Select the next Location then press {button}", Key(InputAction.Confirm))
            : S.s("Select the next Location then press Go!");
    }

    private string BeginEquipping()
    {
        waitingForEquip = true;
        return inputController.inputMode switch
        {
            InputMode.touch => S.s("Equip the Equipment you found by tapping it then pressing Equip"),
            InputMode.gp => S.s("Equip the Equipment you found by pressing {button}", Key(InputAction.Confirm)),
            _ => S.s("Equip the Equipment you found by clicking on it"),
        };
    }

    private string BeginLeaving()
    {
        waitingForEquip = false;
        return inputController.inputMode switch
        {
            InputMode.touch => S.s("Tap the battlefield to close the equipment interface and enter the next Location!"),
            InputMode.gp => S.s(
                "Press {button} to close the equipment interface to enter the next Location!",
                Key(InputAction.Back)
            ),
            _ => S.s("Close the equipment interface to enter the next Location!"),
        };
    }
}
