/*
 * On damage, rolls once for all copies together; a success accelerates the equipped spells and
 * then moves the wizard to a random ground cell.
 */
using LumarOrrivane.Core.Maths;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.Build.Trinkets.LongRange;

/// <summary>Displacement Rune: taking damage may teleport the wizard and ready every spell.</summary>
public sealed class TraitLongRange_RepelForce : TrinketDef
{
    private const float Chance = 0.1f;

    public override void Setup() =>
        Present(
            "Displacement Rune",
            "Trinkets_20",
            "When taking Damage, there is 10% chance to teleport to a random Tile and recover all Spell Cooldowns."
        );

    /// <summary>Called whenever the wizard takes damage.</summary>
    public override void Misc()
    {
        // The chance grows with the copies, so 3 give 0.3 in a single roll.
        if (!have || !Rand.Bool(Chance * count))
            return;

        triggerFlag = true;
        // Comes before the cell is looked up, so spells recover even if no cell is found.
        foreach (var spell in miscValues.equippedSpells)
            spell.spellCaster?.Accelerate(1, 0);
        if (terrainUtility.RandomGroundCell() is { } cell)
            TeleportTo(cell);
    }

    private void TeleportTo(Cell cell)
    {
        var body = wizardManager.entity;
        (body.x, body.y) = (cell.centerX, cell.centerY);
        // The height is sampled at the new x and y, so those must be set first.
        body.z = terrainUtility.TerrainHeightSloped(body.x, body.y, body.radius);
        body.RefreshCell();
        body.RefreshTransformPosition();
    }
}
