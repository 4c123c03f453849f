/*
 * Places one shrine more than the level, each of a random kind in a random free cell.
 */
using LumarOrrivane.Build.Mods;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.State;
using LumarOrrivane.Text;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Build.Sigils.Rewards;

/// <summary>Scatters shrines over the strip, even of kinds that are not unlocked yet.</summary>
public sealed class ModReward_ShrineSpawn : ModDef
{
    public override void Init() => id = ID.ModReward_ShrineSpawn;

    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        S.sx("Spawn {x} Shrines.", $"{Shrines(level)}");

    public override void Activate(int level)
    {
        // Names the three kinds outright, with no check for unlocks.
        MyList<TileBaseType> kinds = [tileDB.shrine1, tileDB.shrine2, tileDB.shrine3];
        // The kind is drawn per shrine, so kinds can repeat; without a free cell nothing is drawn
        // or placed.
        for (int i = 0; i < Shrines(level); i++)
            terrainUtility.RandomCellWithoutObstacle()?.AddAboveGround(kinds.random);
    }

    private static int Shrines(int level) => level + 1;
}
