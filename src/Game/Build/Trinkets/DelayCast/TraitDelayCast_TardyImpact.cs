/*
 * Makes casts later and stronger by raising two global bonuses together, each by a fixed step per
 * copy.
 */
using LumarOrrivane.Build.Trinkets.Patterns;

namespace LumarOrrivane.Build.Trinkets.DelayCast;

/// <summary>Crimson Candle: casts come late and hit harder.</summary>
public sealed class TraitDelayCast_TardyImpact : StatTrinket
{
    private const long DelayMs = 500;
    private const double Damage = 0.3;

    public override void Setup() =>
        Present("Crimson Candle", "Trinkets_15", "All Casts are delayed by 0.5 s and gain +30% Damage.");

    protected override void Apply(int copies)
    {
        // The delay is in milliseconds and has no cap here: two copies add 1000 ms along with 0.6
        // damage.
        bonusManager.globalAllCasts.delay += DelayMs * copies;
        bonusManager.globalAllCasts.damage += Damage * copies;
    }
}
