/*
 * Decides, each time a path line is added in a combat zone, whether a chest, a shrine or a
 * pedestal goes on it. PathLineDropped tries the three in that order, and each asks
 * GetRandomFloorNextLine for its own free cell, so a line without one gets nothing. The chest
 * spacing in lastChestRow and the pedestal state in dropsManager carry over between lines.
 */
using LumarOrrivane.Build.Fates;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.State;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.Build.Loot;

// What may stand on each new line of a combat zone.
public sealed partial class PickupManager
{
    private const int LinesBetweenChests = 6;
    private const float ChestChancePerLine = 0.19f;
    private const float RareChestChance = 0.05f;

    private static readonly ID[] ShrineNodes = [ID.CoreShrinesDash, ID.CoreShrinesSpell, ID.CoreShrinesStun];

    /// <summary>Where the strip ended when the last chest was placed.</summary>
    public int lastChestRow;

    /// <summary>
    /// Scratch lists, cleared before each use, so nothing may rely on their contents between calls.
    /// </summary>
    private readonly MyList<Cell> tempList = new();
    private readonly MyList<ID> tempShrineList = new();

    public static bool ShrinesUnlocked => ShrineNodes.Any(node => node.CorePurchased());

    public void PathLineDropped()
    {
        if (!wildsLocation.IsCurrent || wizardManager.movementMode == "speedzone")
            return;

        RollChest();
        RollShrine();
        PlaceDuePedestal();
    }

    /// <summary>A walkable cell of the newest line with nothing on it.</summary>
    public Cell? GetRandomFloorNextLine()
    {
        tempList.Clear();
        foreach (var cell in pathManager.cells.peek)
        {
            if (cell.walkable && !cell.haveAboveGround)
                tempList.Add(cell);
        }
        return tempList.Count > 0 ? tempList.random : null;
    }

    public bool RollRareChest() => ID.CoreRareChests.CorePurchased() && Rand.Bool(RareChestChance);

    private void RollChest()
    {
        int end = pathManager.m1 + pathManager.gridW;
        float chance = (float)bonusManager.chestDensity * ChestChancePerLine * FatesManager.ChestChance;
        // The cell is sought last, once spacing and chance allow a chest. After a chest at end 40
        // the next can come at 46 at the earliest. A line with no free cell leaves lastChestRow
        // alone, so the next line may try again.
        if (end < lastChestRow + LinesBetweenChests || !Rand.Bool(chance) || GetRandomFloorNextLine() is not { } cell)
            return;

        lastChestRow = end;
        cell.AddAboveGround(RollRareChest() ? tileDB.chest2 : tileDB.chest1);
    }

    private void RollShrine()
    {
        if (!Rand.Bool(dropsManager.shrineChance) || GetRandomFloorNextLine() is not { } cell)
            return;

        tempShrineList.Clear();
        foreach (var node in ShrineNodes)
        {
            if (node.CorePurchased())
                tempShrineList.Add(node);
        }
        cell.AddAboveGround(
            tempShrineList.random switch
            {
                ID.CoreShrinesDash => tileDB.shrine1,
                ID.CoreShrinesSpell => tileDB.shrine2,
                _ => tileDB.shrine3,
            }
        );
    }

    private void PlaceDuePedestal()
    {
        int line = dropsManager.pedestalMinLine;
        // Waits for zoneLine to reach the due line; PedestalPlaced in that same field means there
        // is nothing left to place.
        if (line == DropsManager.PedestalPlaced || wildsLocation.zoneLine < line)
            return;

        dropsManager.pedestalMinLine = DropsManager.PedestalPlaced;
        GetRandomFloorNextLine()?.AddAboveGround(tileDB.stationEventMini);
    }
}
