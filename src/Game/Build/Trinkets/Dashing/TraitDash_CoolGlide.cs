/*
 * Combines two kinds of bonus: the dash cooldown factor is a bonus object held by the trinket,
 * while the loss of walking speed goes through Apply.
 */
using LumarOrrivane.Build.Bonuses;
using LumarOrrivane.Build.Trinkets.Patterns;

namespace LumarOrrivane.Build.Trinkets.Dashing;

/// <summary>Lumar Skimmer: the dash recovers twice as fast, and the wizard walks slower.</summary>
public sealed class TraitDash_CoolGlide : StatTrinket
{
    private const double CooldownFactor = 0.5;
    private const double SpeedLost = 0.1;

    public override void Setup() =>
        Present(
            "Lumar Skimmer",
            "Trinkets_1",
            "Your Dash Cooldown is reduced by 50% (multiplicative), but your Movement Speed is reduced by 10%."
        );

    public override void OnGain(Trinket t)
    {
        // Nothing in this class calls Apply, so gaining a copy must still pass through the base.
        base.OnGain(t);
        // Goes into mult, not add: 0.5 is a factor that halves the cooldown.
        t.bonus = SimpleBonus.GetOn(CooldownFactor, bonusManager.dashCooldown.mult);
    }

    protected override void Apply(int copies) => bonusManager.movementSpeed -= SpeedLost * copies;
}
