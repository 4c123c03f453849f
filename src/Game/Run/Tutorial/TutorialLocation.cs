using LumarOrrivane.Core.Events;
using LumarOrrivane.Run.Locations;
using LumarOrrivane.Run.Locations.Fights;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Run.Tutorial;

/// <summary>
/// Where the tutorial is played: an endless plain that moves only when a stage asks it to. It borrows the combat
/// zone's bell and the timing of its lines.
/// </summary>
public sealed class TutorialLocation : Location
{
    private const int BellMobs = 12;

    /// <summary>The share of health that is missing at the start, for the health orbs to give back.</summary>
    private const double OpeningWound = 0.2;

    /// <summary>A stick pushed further than this counts as moving.</summary>
    private const float WalkingPace = 0.5f;

    /// <summary>A plainer ramp than a combat zone's, up to a slower drop.</summary>
    private static readonly DropPace Pace = new(
        BriskSeconds: 0.15f,
        SlowestSeconds: 3,
        BriskLead: 5,
        SlowestLead: 15,
        Eased: false
    );

    public float dropDuration => Wilds.dropDuration;

    private WildsLocation Wilds => j.wildsLocation;

    public override void Init() => id = ID.LocationTutorial;

    public override void Enter()
    {
        tutorialManager.dashFlag = tutorialManager.moveFlag = false;
        Wilds.numBellMobs = BellMobs;

        // An earlier attempt may have ended with the bell rung.
        Wilds.pathMode = PathMode.travel;
        Wilds.nearBell = false;
        Register(MasterEvent.MobDied);

        audioManager.MuteSFX();
        wizardStatusManager.TakePercentDamage(OpeningWound);
        audioManager.UnMuteSFX();

        tutorialManager.ShowBanner();
        tutorialManager.AdvanceStep();
        inputController.inputUsers.AddExclusive(this);
        wizardManager.movementMode = "advance";
        wizardManager.advanceWaypoint = null;
        wizardManager.paceWaypoint = null;
    }

    public override void Leave() => inputController.inputUsers.Remove(this);

    public override void RefreshLocationText()
    {
        b.waveText.Text = S.s("Tutorial");
        b.locationZone.Text = ZoneCaption;
    }

    public override void Update()
    {
        pathManager.Update();
        if (IsCurrent)
            Wilds.dropDuration = Wilds.PaceTheDrops(Pace);
    }

    public override bool GeneratePath()
    {
        itemDB.PatternNarrowPlains.Generate();
        return true;
    }

    public override void CheckInputs()
    {
        tutorialManager.dashFlag = miscValues.dashCharges == 0;
        tutorialManager.moveFlag |= inputController.speedScale > WalkingPace;
        if (!Wilds.nearBell || !inputController.bell || !IsCurrent || Wilds.pathMode != PathMode.travel)
            return;

        Wilds.BeginBellFight();
        foreach (var spawn in mobManager.spawnList)
            spawn.damageScale = 0;
    }

    public override void MobDied() => Wilds.MobDied();
}
