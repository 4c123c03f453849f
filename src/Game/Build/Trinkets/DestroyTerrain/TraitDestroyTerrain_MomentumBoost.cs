/*
 * Speeds up the dash and switches on a timed augment bonus when terrain breaks. TerrainDestroyed
 * records the time and calls SwitchOn; WhileOwned, driven by the registered Update event, calls
 * SwitchOff once the time is up. Apply holds what the switch changes.
 */
using LumarOrrivane.Build.Trinkets.Patterns;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Time;

namespace LumarOrrivane.Build.Trinkets.DestroyTerrain;

/// <summary>Propulsion Core: breaking terrain readies the dash and augments Direct Casts.</summary>
public sealed class TraitDestroyTerrain_MomentumBoost : SwitchedTrinket
{
    private const float DashCooldownShare = 0.5f;
    private const long DurationMs = 2000;

    public override void Setup()
    {
        Present(
            "Propulsion Core",
            "Trinkets_53",
            "When a terrain feature is destroyed, your Dash recovers 50% of its Cooldown and your Direct "
                + "Casts gain +1 Augment Level for 2 seconds."
        );
        Register(MasterEvent.Update);
    }

    /// <summary>Called whenever terrain breaks.</summary>
    public void TerrainDestroyed()
    {
        if (!have)
            return;

        miscValues.dashHotbar.Accelerate(DashCooldownShare);
        // Each break restarts the two seconds: after breaks at 5000 and 6000 ms the bonus ends at
        // 8000.
        timestamp = MyTime.currentTimeWorld;
        SwitchOn();
    }

    protected override void WhileOwned()
    {
        // Stays true after the bonus has run out, so SwitchOff is called again on later updates
        // and must tolerate that.
        if (MyTime.currentTimeWorld >= timestamp + DurationMs)
            SwitchOff();
    }

    protected override void Apply(int copies) => bonusManager.globalDirectCasts.augment += copies;
}
