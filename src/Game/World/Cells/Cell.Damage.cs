/*
 * Wears down what stands on a cell, and settles what its breaking yields. The TakeDamage methods
 * turn a hit into a number and lower hp; at zero, Break drops souls, then either demolishes the
 * cell or lets it stand with renewed health. The terrain traits hear of it in both cases, and
 * destructible props then drop loot. DestroyAboveGround can also clear a cell directly, without
 * the souls, the count or the triggers that Break brings.
 */
using LumarOrrivane.Build.Loot.Pickups;
using LumarOrrivane.Casting;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.State;
using LumarOrrivane.World.Terrain;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.World.Cells;

// Wearing down and breaking what stands on the cell.
public sealed partial class Cell
{
    private const double Undamaged = -999;
    private const int ObstacleToughness = 4;
    private const int WallToughness = 8;
    private const float ResonantRuinChance = 0.25f;
    private const int MayhemComboWatchers = 3;
    private const int PropGoldPerZone = 5;
    private const float PropLumarChance = 0.04f;

    /// <summary>What is left of <see cref="maxHp"/>; -999 until the first hit.</summary>
    public double hp;

    public double maxHp => balanceManager.TerrainHP(wildsLocation.zone) * Toughness;

    /// <summary>
    /// Destructible is asked first and wins over obstacle. With a terrain health of 50, maxHp is 50
    /// for a destructible, 200 for an obstacle and 400 for a wall.
    /// </summary>
    private int Toughness =>
        destructible ? 1
        : obstacle ? ObstacleToughness
        : WallToughness;

    /// <summary>A hit by one of the player's spells.</summary>
    public void TakeDamage(SpellObject so) => TakeDamage(TerrainUtility.TerrainDamageOf(so));

    /// <summary>A hit by a mob's shot.</summary>
    public void TakeDamageMob(SpellObject so) => TakeDamage(so.damage * so.spellDef.terrainDamageScale);

    public void TakeDamage(double damage)
    {
        if (!haveAboveGround || indestructible)
            return;
        // Health is filled in at the first hit, so the zone at that moment sets it.
        if (hp == Undamaged)
            hp = maxHp;
        // Durability divides the damage: at 2, a hit of 30 takes 15.
        hp -= damage / bonusManager.terrainDurabilty.value;
        if (hp <= 0)
            Break();
    }

    /// <summary>Bursts what stands here into pieces. A chest that is still shut gives up its contents.</summary>
    public void DestroyAboveGround(bool clearPaths)
    {
        if (!haveAboveGround)
            return;
        PlayBreakingSound();
        for (int i = 0; i < aboveGround.Count; i++)
        {
            var tile = aboveGround[i];
            if (tile.IsShutChest)
                pickupManager.OpenChest(tile);
            Shatter(tile);
        }
        // Comes last, since the loop still needs the tiles for their chests and pieces.
        RemoveAboveGround(clearPaths);
    }

    private void Break()
    {
        var extraction = trinketDB.TrinketDestructionSouls;
        for (int i = 0; i < extraction.count; i++)
            Drop(itemDB.PickupSouls, balanceManager.SoulsDropValue(wildsLocation.zone));
        // Combining with the old value keeps a flag that is already raised.
        extraction.triggerFlag |= extraction.have;

        if (RollResonantRuin() && !destructible)
            ShatterInPlace();
        else
            Demolish();

        TellTerrainTraits();
        if (destructible)
            DropPropLoot();
    }

    /// <summary>
    /// Each copy gets its own roll of 0.25 up to the first success, so two give 1 - 0.75 * 0.75 =
    /// 0.4375. Success refills hp, so a cell left standing must be worn down anew.
    /// </summary>
    private bool RollResonantRuin()
    {
        var ruin = trinketDB.TraitDestroyTerrain_ResonantRuin;
        for (int i = 0; i < ruin.count; i++)
        {
            if (Rand.Bool(ResonantRuinChance))
            {
                hp = maxHp;
                ruin.triggerFlag = true;
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Throws off pieces but leaves the tiles in place: no chest is opened, and neither the
    /// destroyed count nor the watchers are touched.
    /// </summary>
    private void ShatterInPlace()
    {
        PlayBreakingSound();
        foreach (var tile in aboveGround)
            Shatter(tile);
    }

    private void Demolish()
    {
        miscValues.totalTerrainDestroyed.value++;
        DestroyAboveGround(clearPaths: true);

        var watchers = terrainUtility.onDestroyWatchers;
        for (int i = 0; i < watchers.Count; i++)
            watchers[i].DirectCastTrigger();
        if (watchers.Count >= MayhemComboWatchers)
            achievementManager.RaiseFlag(ID.AchieveMayhemCombo);
    }

    private void TellTerrainTraits()
    {
        trinketDB.TraitBigSpells_ExpandingArcana.TerrainDestroyed();
        trinketDB.TraitDestroyTerrain_MomentumBoost.TerrainDestroyed();
        trinketDB.TraitDestroyTerrain_CollateralDamage.TerrainDestroyed(this);
        trinketDB.TraitDestroyTerrain_VolatileAftermath.TerrainDestroyed();
        trinketDB.TraitDestroyTerrain_TerrainPull.TerrainDestroyed(this);
    }

    private void DropPropLoot()
    {
        // The gold grows with the zone: 15 in zone 3.
        Drop(itemDB.PickupGold, wildsLocation.zone * PropGoldPerZone);
        if (Rand.Bool(PropLumarChance))
            Drop(itemDB.PickupLumar, DifficultyConfiguration.currencyMultiplier);
    }

    private void Drop(PickupDef kind, double amount) => Pickup.Create(TopPosition, kind, 1).amount = amount;

    private void Shatter(Tile tile) => MobChunk.CreateTileChunks(j, tile, MobChunk.StandardSubdued);

    private void PlayBreakingSound() => audioManager.RequestSFX(ID.ATDestroyTerrain, audioDB.terrainDestroy);
}
