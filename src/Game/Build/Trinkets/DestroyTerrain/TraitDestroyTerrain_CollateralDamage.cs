/*
 * Damages the mobs around a broken cell. The terrain code passes in the cell, whose centre sets
 * the area and whose maximum health sets the damage.
 */
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.Build.Trinkets.DestroyTerrain;

/// <summary>Null Crystal: broken terrain hurts the mobs around it.</summary>
public sealed class TraitDestroyTerrain_CollateralDamage : TrinketDef
{
    private const float Range = 2f;

    public override void Setup() =>
        Present(
            "Null Crystal",
            "Trinkets_46",
            "Destroyed terrain features deal damage to Enemies within 2 Tiles equal to their own Health."
        );

    /// <summary>Called whenever terrain breaks.</summary>
    public void TerrainDestroyed(Cell cell)
    {
        if (!have)
            return;

        // Uses maxHp, since a cell that has just broken has no health left to measure by. A cell
        // of 40 with two copies deals 80 to each mob in range.
        foreach (var mob in targeter.AllInRangeNew(cell.centerX, cell.centerY, Range))
            mob.mobDef.OnTakeDamage(mob, cell.maxHp * count, null);
        triggerFlag = true;
    }
}
