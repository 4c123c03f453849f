using LumarOrrivane.Core;
using LumarOrrivane.Run.Locations;
using LumarOrrivane.Run.Locations.Fights;
using LumarOrrivane.Run.Locations.Stops;
using LumarOrrivane.State;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.Playtest.Headless;

// Short ways into a run and through it. They skip the menus and the walking, but none of the game's own code.
public sealed partial class HeadlessGame
{
    private const float LongestWalkSeconds = 240;

    public Location Location => J.locationManager.currentLocation;

    /// <summary>Embarks past the tutorial with the embark screen's loadout, and stops at the start of the sprint.</summary>
    public void Embark(int storm = 1) =>
        Run(() =>
        {
            J.miscValues.completedTutorials.AddExclusive(ID.MainTutorial);
            J.miscValues.completedTutorials.AddRange(J.miscValues.outstandingTutorials);
            J.miscValues.outstandingTutorials.Clear();
            J.miscValues.currentDifficulty.value = storm;
            J.miscValues.maxDifficultyUnlocked.value = Math.Max(J.miscValues.maxDifficultyUnlocked, storm);
            J.mainMenuManager.Close();
            if (J.embarkScreenManager.firstOpen)
                ChooseUsualLoadout();
            J.embarkScreenManager.DoEmbark();
        });

    /// <summary>Embarks, and runs the sprint to its end in the first combat zone.</summary>
    public void StartRun(int storm = 1)
    {
        Embark(storm);
        StepUntil(() => Location is WildsLocation);
    }

    /// <summary>Travels to the nearest node of a kind further up the map, whether or not a path leads there.</summary>
    public void EnterZone(ID kind, int fromZone = 0)
    {
        int first = Math.Max(fromZone, J.wildsLocation.zone + 1);
        var node =
            J.mapManager.nodes.Find(node => node.type == kind && node.zone >= first)
            ?? throw new PlaytestException($"The map has no {kind} from zone {first} on");
        Run(node.TravelTo);
        Step();
    }

    /// <summary>Keeps the wizard alive at the strip's far end, so that the lines come quickly, until the condition holds.</summary>
    public void HurryUntil(Func<bool> condition) =>
        StepUntil(
            () =>
            {
                if (condition())
                    return true;
                Run(Hurry);
                return false;
            },
            LongestWalkSeconds,
            "the end of a hurried walk"
        );

    /// <summary>Hurries to the end of the combat zone, or of the boss's stage, and rings the bell.</summary>
    public void RingBell()
    {
        bool boss = Location is BossLocation;
        HurryUntil(() => boss ? J.bossLocation.PathComplete : J.wildsLocation.WallStands);
        Run(J.wildsLocation.BeginBellFight);
        if (boss)
            Run(J.bossLocation.BeginBossFight);
    }

    /// <summary>Hurries to the combat zone's bell, and puts the wizard on a cell beside it, where its prompt shows.</summary>
    public void StandByTheBell()
    {
        Cell? Bell() =>
            J.pathManager.cellList.FirstOrDefault(cell =>
                cell.aboveGround is [var tile, ..] && tile.baseType == J.tileDB.bell2x2
            );
        HurryUntil(() => Bell() is not null);
        Cell bell = Bell()!;
        Cell beside =
            J.pathManager.cellList.FirstOrDefault(cell =>
                cell.walkable && cell.m - bell.m is >= -1 and <= 2 && cell.n - bell.n is >= -1 and <= 2
            ) ?? throw new PlaytestException("No ground beside the bell");
        var wizard = J.wizardStatusManager.entity;
        (wizard.x, wizard.y, wizard.z) = (beside.centerX, beside.centerY, beside.z + wizard.surfaceOffset);
        Step(2);
    }

    /// <summary>Rings the combat zone's bell and slays what comes, which leaves the wizard between zones.</summary>
    public void BeatZone()
    {
        RingBell();
        HurryUntil(() =>
        {
            foreach (var mob in J.mobManager.aliveMobs)
                mob.instakill = true;
            return Location is InBetweenLocation;
        });
    }

    /// <summary>Fills the embark screen unseen, with the same spells each time and any fate that a test has set.</summary>
    private void ChooseUsualLoadout()
    {
        var embark = J.embarkScreenManager;
        embark.firstOpen = false;
        embark.Open();
        embark.MakeSelection(ID.LoadoutSpell1, ID.FrozenMace);
        embark.MakeSelection(ID.LoadoutSpell2, ID.Torch);
        embark.MakeSelection(ID.LoadoutSpell3, ID.ReignOfLightning);
    }

    private void Hurry()
    {
        J.miscValues.wizardHp = J.wizardStatusManager.maxHp;
        J.miscValues.levelUpRewardsNeeded.value = 0;
        J.optionChoiceManager.LeaveOptions();

        var wizard = J.wizardStatusManager.entity;
        var ahead = J
            .pathManager.cellList.Where(cell =>
                cell.walkable && cell.transitionState == CellState.idle && cell.m > wizard.m
            )
            .MaxBy(cell => cell.m);
        if (ahead is not null)
            (wizard.x, wizard.y, wizard.z) = (ahead.centerX, ahead.centerY, ahead.z + wizard.surfaceOffset);
    }
}
