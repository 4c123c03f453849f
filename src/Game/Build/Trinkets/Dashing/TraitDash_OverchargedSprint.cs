/*
 * Ties cast speed to the dash charges in hand: OnGain attaches an empty bonus to the trinket, and
 * MyUpdate rewrites it from the current count.
 */
using LumarOrrivane.Build.Bonuses;
using LumarOrrivane.Build.Trinkets.Patterns;

namespace LumarOrrivane.Build.Trinkets.Dashing;

/// <summary>Voidstone Idol: unspent dash charges speed up casting.</summary>
public sealed class TraitDash_OverchargedSprint : CounterTrinket
{
    private const double CastSpeedPerCharge = 0.25;

    public override void Setup() =>
        Present("Voidstone Idol", "Trinkets_69", "+25% Cooldown Recovery Rate for each available Dash charge.");

    public override void OnGain(Trinket t)
    {
        base.OnGain(t);
        t.bonus = SimpleBonus.GetOn(0, bonusManager.globalTags.castSpeed.add);
    }

    public override void MyUpdate(Trinket t)
    {
        // Two charges give 0.5 and none gives 0, so spending a dash lowers the bonus at the next
        // update.
        double castSpeed = CastSpeedPerCharge * miscValues.dashCharges;
        t.bonus!.Refresh(castSpeed);
        t.ui.ShowPercent(castSpeed);
    }
}
