/*
 * Places one mini forge station per level, each in a random free cell.
 */
using LumarOrrivane.Build.Mods;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Sigils.Rewards;

/// <summary>Raises forge pedestals on the strip.</summary>
public sealed class ModReward_MiniEvent : ModDef
{
    public override void Init() => id = ID.ModReward_MiniEvent;

    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        S.Counted("Spawn {x} Zone Forge Pedestals.", level, one: "Spawn {x} Zone Forge Pedestal.");

    public override void Activate(int level)
    {
        // A null cell skips that pedestal without a retry, so fewer than the level may appear. At
        // level 0 the loop does nothing.
        for (int i = 0; i < level; i++)
            terrainUtility.RandomCellWithoutObstacle()?.AddAboveGround(tileDB.stationEventMini);
    }
}
