/*
 * Shortens cooldowns by a flat time when terrain breaks, choosing a random equipped spell for each
 * copy.
 */
namespace LumarOrrivane.Build.Trinkets.DestroyTerrain;

/// <summary>Obelisk Shard: breaking terrain advances a spell's cooldown.</summary>
public sealed class TraitDestroyTerrain_VolatileAftermath : TrinketDef
{
    private const float SecondsSaved = 0.25f;

    public override void Setup() =>
        Present(
            "Obelisk Shard",
            "Trinkets_47",
            "0.25 second cooldown reduction for a random Spell whenever a terrain feature is destroyed."
        );

    /// <summary>Called whenever terrain breaks.</summary>
    public void TerrainDestroyed()
    {
        // Each copy draws anew, so two copies may save 0.25 s on two spells or 0.5 s on one. A
        // spell without a caster is passed over and its draw is lost.
        for (int i = 0; i < count; i++)
            miscValues.equippedSpells.random.spellCaster?.FlatCooldownReduction(SecondsSaved);
        triggerFlag = true;
    }
}
