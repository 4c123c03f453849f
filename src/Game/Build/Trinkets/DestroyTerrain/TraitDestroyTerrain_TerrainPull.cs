using LumarOrrivane.World.Cells;

namespace LumarOrrivane.Build.Trinkets.DestroyTerrain;

/// <summary>Gravity Bomb: broken terrain pulls every mob towards it.</summary>
public sealed class TraitDestroyTerrain_TerrainPull : TrinketDef
{
    public override void Setup()
    {
        myName = "Gravity Bomb";
        GetSprites("Trinkets_31");
        // TODO: the description, and the effect.
    }

    /// <summary>Called whenever terrain breaks.</summary>
    public void TerrainDestroyed(Cell cell)
    {
        // TODO: the effect.
    }
}
