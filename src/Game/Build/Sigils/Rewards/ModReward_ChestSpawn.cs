/*
 * Places a few chests in random free cells, three more than the level.
 */
using LumarOrrivane.Build.Mods;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Sigils.Rewards;

/// <summary>Scatters chests over the strip.</summary>
public sealed class ModReward_ChestSpawn : ModDef
{
    public override void Init() => id = ID.ModReward_ChestSpawn;

    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        S.sx("Spawn {x} Chests.", $"{Chests(level)}");

    public override void Activate(int level)
    {
        for (int i = 0; i < Chests(level); i++)
        {
            // Rolled afresh for each chest, so one reward can mix both kinds.
            var chest = pickupManager.RollRareChest() ? tileDB.chest2 : tileDB.chest1;
            // When no cell is found, that chest is skipped without another try, so fewer may
            // appear.
            terrainUtility.RandomCellWithoutObstacle()?.AddAboveGround(chest);
        }
    }

    private static int Chests(int level) => level + 3;
}
