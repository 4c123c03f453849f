using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Maths;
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

    // Seconds from one line to the next, as the lines ahead of the wizard grow from the one lead to the other.
    private const float BriskDrop = 0.15f;
    private const float SlowestDrop = 3;
    private const int BriskLead = 5;
    private const int SlowestLead = 15;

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
            SetDropDuration();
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

    /// <summary>The nearer the wizard is to the strip's end, the faster lines arrive.</summary>
    private void SetDropDuration()
    {
        int lead = pathManager.gridW - terrainUtility.IndexA(wizardStatusManager.x);
        float lag = Mathm.Clamp01((float)(lead - BriskLead) / (SlowestLead - BriskLead));
        Wilds.dropDuration = lead switch
        {
            <= 2 => 0.05f,
            3 => 0.1f,
            _ => float.Lerp(BriskDrop, SlowestDrop, lag),
        };

        float leisure = Mathm.Clamp01(2 * lag);
        Wilds.cellEnteringMin = float.Lerp(0.5f, 0.75f, leisure);
        Wilds.cellEnteringMax = float.Lerp(0.75f, 1.5f, leisure);
    }
}
