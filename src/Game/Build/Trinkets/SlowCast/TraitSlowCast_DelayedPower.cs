/*
 * Adds 1.25 to the damage bonus shared by all casts for every copy passed to Apply: two copies add
 * 2.5 to whatever is already there.
 */
using LumarOrrivane.Build.Trinkets.Patterns;

namespace LumarOrrivane.Build.Trinkets.SlowCast;

/// <summary>Frozen Tear: spells hit far harder and recover slower.</summary>
public sealed class TraitSlowCast_DelayedPower : StatTrinket
{
    private const double Damage = 1.25;

    public override void Setup() =>
        Present("Frozen Tear", "Trinkets_28", "Spell Cooldowns increased by +100%. Spell Damage increased by +125%.");

    protected override void Apply(int copies) => bonusManager.globalAllCasts.damage += Damage * copies;
}
