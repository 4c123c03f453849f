/*
 * Trades damage for cooldown recovery by changing two global bonuses in one Apply, both in
 * proportion to the copies.
 */
using LumarOrrivane.Build.Trinkets.Patterns;

namespace LumarOrrivane.Build.Trinkets.CastSpeed;

/// <summary>Mercury’s Propellant: cooldowns recover faster, at a cost in damage.</summary>
public sealed class TraitCastSpeed_SwiftSurge : StatTrinket
{
    private const double Recovery = 0.5;
    private const double DamageLost = 0.3;

    public override void Setup() =>
        Present("Mercury’s Propellant", "Trinkets_37", "All Spells gain +50% Cooldown Recovery Rate and -30% Damage.");

    protected override void Apply(int copies)
    {
        // Both changes are sums, not products: two copies add 1.0 to recovery and take 0.6 from
        // the damage bonus.
        bonusManager.globalCooldownRecoveryRate += Recovery * copies;
        bonusManager.globalAllCasts.damage -= DamageLost * copies;
    }
}
