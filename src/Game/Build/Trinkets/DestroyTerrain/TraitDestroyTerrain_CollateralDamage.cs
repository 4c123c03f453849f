using LumarOrrivane.World.Cells;

namespace LumarOrrivane.Build.Trinkets.DestroyTerrain;

/// <summary>Null Crystal: broken terrain hurts the mobs around it.</summary>
public sealed class TraitDestroyTerrain_CollateralDamage : TrinketDef
{
    public override void Setup()
    {
        myName = "Null Crystal";
        GetSprites("Trinkets_46");
        // TODO: the description, and the effect.
    }

    /// <summary>Called whenever terrain breaks.</summary>
    public void TerrainDestroyed(Cell cell)
    {
        // TODO: the effect.
    }
}
