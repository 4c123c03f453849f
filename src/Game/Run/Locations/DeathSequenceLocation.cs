using LumarOrrivane.Core.Time;
using LumarOrrivane.State;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Run.Locations;

/// <summary>Where every run ends: the fight slows to a stop, and then the mobs and the strip fade away.</summary>
public sealed class DeathSequenceLocation : Location
{
    /// <summary>Seconds of game time since the fade began.</summary>
    public float timer;

    public override void Init() => id = ID.LocationDeathSequence;

    public override void Enter()
    {
        audioManager.RequestUI(audioDB.runEnded);
        timer = 0;
        mobManager.PrepForFadeOut();
        pathManager.ConfigureForDeathSequence();
    }

    public override void Update()
    {
        if (j.deathSequenceManager.state == DeathSequenceManager.TimeSlowing)
        {
            FrictionManager.Update();
            mobManager.Update();
            return;
        }

        timer += MyTime.deltaTime;
        mobManager.FadeOutAll(timer);
        pathManager.DeathSequenceUpdate();
    }
}
