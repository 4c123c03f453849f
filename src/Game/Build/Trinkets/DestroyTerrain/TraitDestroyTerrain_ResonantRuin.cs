/*
 * Only presents the trinket: it handles no event and rolls no chance, so editing the 25% in its
 * text alters no odds.
 */
namespace LumarOrrivane.Build.Trinkets.DestroyTerrain;

/// <summary>Tuning Fork: broken terrain may stand again.</summary>
public sealed class TraitDestroyTerrain_ResonantRuin : TrinketDef
{
    public override void Setup() =>
        Present(
            "Tuning Fork",
            "Trinkets_65",
            "There is a 25% chance that terrain features regenerate when destroyed. Your other Trinkets still"
                + " react to their destruction."
        );
}
