using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;

namespace LumarOrrivane.Run;

/// <summary>
/// Plays the end of a run. After a death or an abandonment the world slows to a stop and fades before the run's
/// details open; after a victory they open at once.
/// </summary>
public sealed class DeathSequenceManager : JCore
{
    public const string TimeSlowing = "time_slowing";
    public const string WorldFading = "world_fading";

    private const float slowDuration = 2;
    private const float fadeDuration = 2;

    /// <summary>Empty unless a sequence is playing.</summary>
    public string state = "";

    /// <summary>Seconds of game time in the current state.</summary>
    public float timer;

    public bool Playing => state != "";

    public void InitiateDeathSequence()
    {
        if (Playing)
            return;

        locationManager.SetLocation(j.deathSequenceLocation, false);
        SetState(TimeSlowing);
        Register(MasterEvent.Update);
        runManager.timeControllers.AddExclusive(this);
    }

    public void InitiateFastDeathSequence()
    {
        if (Playing)
            return;

        locationManager.SetLocation(j.deathSequenceLocation, false);
        ShowRunDetails();
    }

    public override void ControlTime()
    {
        if (state == TimeSlowing)
            MyTime.worldMultiplier = 1 - Eased(slowDuration);
        else if (state == WorldFading)
            MyTime.worldMultiplier = 0;
    }

    public override void Update()
    {
        timer += MyTime.deltaTime;
        if (state == TimeSlowing && Eased(slowDuration) >= 1)
            SetState(WorldFading);
        else if (state == WorldFading && Eased(fadeDuration) >= 1)
        {
            SetState("");
            UnRegister(MasterEvent.Update);
            runManager.timeControllers.Remove(this);
            ShowRunDetails();
        }
    }

    /// <summary>
    /// A state ends when its eased curve does, which in single precision is the step that brings the summed frame times
    /// to about its length, not the one after.
    /// </summary>
    private float Eased(float duration) => Ease.QuadOut(Mathm.Clamp01(timer / duration));

    private void SetState(string next)
    {
        state = next;
        timer = 0;
    }

    private void ShowRunDetails()
    {
        miscValues.worldActive = false;
        runManager.CloseRunWindows();
        navBarManager.Open("LAST", false);
    }
}
