/*
 * Adds its magnitude, cut to a whole number, to the nitric of all casts, and takes the same amount
 * off afterwards.
 */
namespace LumarOrrivane.Wizards.Flasks;

/// <summary>Makes spells tear up the terrain.</summary>
public sealed class NitricPotion() : Flask(healPercent: [12, 14, 16], seconds: [10, 12, 15], magnitude: [1, 2, 3])
{
    protected override void ActivateBonus() => bonusManager.globalAllCasts.nitric += (int)appliedMagnitude;

    protected override void DeActivateBonus() => bonusManager.globalAllCasts.nitric -= (int)appliedMagnitude;
}
