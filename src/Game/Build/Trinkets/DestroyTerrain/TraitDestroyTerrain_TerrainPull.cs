/*
 * Tugs the hittable mobs towards the centre of a broken cell, at a strength set by the number of
 * copies.
 */
using System.Numerics;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.Build.Trinkets.DestroyTerrain;

/// <summary>Gravity Bomb: broken terrain pulls every mob towards it.</summary>
public sealed class TraitDestroyTerrain_TerrainPull : TrinketDef
{
    private const float Pull = 5f;

    public override void Setup() =>
        Present("Gravity Bomb", "Trinkets_31", "Destroying terrain pulls enemies towards it.");

    /// <summary>Called whenever terrain breaks.</summary>
    public void TerrainDestroyed(Cell cell)
    {
        if (!have)
            return;

        triggerFlag = true;
        // No distance enters here, so near and far mobs are tugged with equal strength: 5 for one
        // copy, 10 for two.
        foreach (var mob in mobManager.hittableMobs)
            mob.TugTowards(new Vector2(cell.centerX, cell.centerY), Pull * count);
    }
}
