namespace LumarOrrivane.Build.Trinkets.DestroyTerrain;

/// <summary>Obelisk Shard: breaking terrain advances a spell's cooldown.</summary>
public sealed class TraitDestroyTerrain_VolatileAftermath : TrinketDef
{
    public override void Setup()
    {
        myName = "Obelisk Shard";
        GetSprites("Trinkets_47");
        // TODO: the description, and the effect.
    }

    /// <summary>Called whenever terrain breaks.</summary>
    public void TerrainDestroyed()
    {
        // TODO: advance a cooldown for each copy.
    }
}
