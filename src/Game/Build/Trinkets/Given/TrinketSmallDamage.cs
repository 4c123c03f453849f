/*
 * Adds 0.1 to the damage of all casts for each copy, as StatTrinket calls Apply with 1 on gain and
 * -1 on loss.
 */
using LumarOrrivane.Build.Trinkets.Patterns;

namespace LumarOrrivane.Build.Trinkets.Given;

/// <summary>Minor Damage Augmentation: a little more damage.</summary>
public sealed class TrinketSmallDamage : StatTrinket
{
    private const double Damage = 0.1;

    public override void Setup()
    {
        Present("Minor Damage Augmentation", "multiplication1", "+10% Damage.");
        canRoll = false;
    }

    protected override void Apply(int copies) => bonusManager.globalAllCasts.damage += Damage * copies;
}
