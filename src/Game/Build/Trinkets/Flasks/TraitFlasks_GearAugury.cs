/*
 * Shows on each copy's icon the chance earned by unspent flask charges, worked out anew at each
 * update that CounterTrinket registers for on gain.
 */
using LumarOrrivane.Build.Trinkets.Patterns;

namespace LumarOrrivane.Build.Trinkets.Flasks;

/// <summary>Lumar Filter: unspent flask charges improve dropped gear.</summary>
public sealed class TraitFlasks_GearAugury : CounterTrinket
{
    public const float PotentialPerCharge = 0.2f;

    public override void Setup() =>
        Present(
            "Lumar Filter",
            "Trinkets_44",
            "Dropped gear has +20% Chance of having +1 Potential (increases the chance of higher Level) for "
                + "each Flask Charge you have."
        );

    /// <summary>
    /// Nothing caps the figure: 3 charges give 0.6, and 6 would give 1.2.
    /// </summary>
    public override void MyUpdate(Trinket t) => t.ui.ShowPercent(PotentialPerCharge * miscValues.flaskCharges);
}
