namespace LumarOrrivane.Build.Trinkets.DestroyTerrain;

/// <summary>Propulsion Core: breaking terrain readies the dash and augments Direct Casts.</summary>
public sealed class TraitDestroyTerrain_MomentumBoost : TrinketDef
{
    public override void Setup()
    {
        myName = "Propulsion Core";
        GetSprites("Trinkets_53");
        // TODO: the description, and the effect.
    }

    /// <summary>Called whenever terrain breaks.</summary>
    public void TerrainDestroyed()
    {
        // TODO: ready the dash and start the bonus.
    }
}
