/*
 * Raises the global terrain density multiplier in proportion to the copies owned, leaving the
 * placing of terrain to whatever reads it.
 */
using LumarOrrivane.Build.Trinkets.Patterns;

namespace LumarOrrivane.Build.Trinkets.DestroyTerrain;

/// <summary>Miniature Obelisk: zones hold more terrain to break.</summary>
public sealed class TraitDestroyTerrain_ObstructiveZones : StatTrinket
{
    private const double Density = 0.25;

    public override void Setup() =>
        Present(
            "Miniature Obelisk",
            "Trinkets_40",
            "Every tile has a +10% Chance to have an above ground feature. Zones have +25% more destructible terrain."
        );

    /// <summary>
    /// Copies add up and do not compound: two raise the multiplier by 0.5.
    /// </summary>
    protected override void Apply(int copies) => bonusManager.terrainDensityMultiplier += Density * copies;
}
