/*
 * Adds the same size bonus to the player's casts and to enemy shots, so the benefit and the
 * drawback grow together with the number of copies.
 */
using LumarOrrivane.Build.Trinkets.Patterns;

namespace LumarOrrivane.Build.Trinkets.BigSpells;

/// <summary>Titanic Keystone: spells grow, and so do enemy shots.</summary>
public sealed class TraitBigSpells_SpellGiants : StatTrinket
{
    private const double Size = 0.25;

    public override void Setup() =>
        Present("Titanic Keystone", "Trinkets_64", "Your Spells and Enemy Spells are +25% Larger");

    protected override void Apply(int copies)
    {
        // Two copies add 0.25 * 2 = 0.5 to each side; a negative number would take the same amount
        // back.
        bonusManager.globalAllCasts.size += Size * copies;
        bonusManager.globalEnemyTags.size += Size * copies;
    }
}
