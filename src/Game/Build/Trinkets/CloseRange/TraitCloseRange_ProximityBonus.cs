/*
 * Keeps a cast speed bonus in step with the number of mobs around the wizard. OnGain creates the
 * bonus at zero and stores it on the trinket; MyUpdate then recounts the mobs, refreshes that
 * bonus and shows the same value.
 */
using LumarOrrivane.Build.Bonuses;
using LumarOrrivane.Build.Trinkets.Patterns;

namespace LumarOrrivane.Build.Trinkets.CloseRange;

/// <summary>Micro-singularity: nearby mobs speed up casting.</summary>
public sealed class TraitCloseRange_ProximityBonus : CounterTrinket
{
    private const double CastSpeedPerMob = 0.1;
    private const int MostMobs = 3;
    private const float Range = 2f;

    public override void Setup() =>
        Present(
            "Micro-singularity",
            "Trinkets_39",
            "+10% Cooldown Recovery Rate for every enemy within 2 Tiles of the Wizard (up to +30%)."
        );

    public override void OnGain(Trinket t)
    {
        base.OnGain(t);
        // Must exist before the first MyUpdate, which uses t.bonus without a null check.
        t.bonus = SimpleBonus.GetOn(0, bonusManager.globalTags.castSpeed.add);
    }

    public override void MyUpdate(Trinket t)
    {
        int near = targeter.AllInRange(wizardStatusManager.x, wizardStatusManager.y, Range).Count;
        // Two mobs give 0.2, while five are cut to three and give 0.3.
        double castSpeed = CastSpeedPerMob * Math.Min(near, MostMobs);
        t.bonus!.Refresh(castSpeed);
        t.ui.ShowPercent(castSpeed);
    }
}
