using LumarOrrivane.Core;
using LumarOrrivane.State;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Playtest.Headless;

public sealed partial class HeadlessGame
{
    /// <summary>Stands a chest or a shrine so many cells from the wizard.</summary>
    public Tile PutTile(TileBaseType kind, int dm, int dn)
    {
        var wizard = J.wizardManager.entity;
        var cell = J.pathManager.CellUnsafe(wizard.m + dm, wizard.n + dn);
        Run(() => cell.AddAboveGround(kind));
        return cell.aboveGround.peek;
    }

    public Tile PutChest(ID content, int dm, int dn, bool rare = false)
    {
        var chest = PutTile(rare ? J.tileDB.chest2 : J.tileDB.chest1, dm, dn);
        Run(() => J.pickupManager.FillChest(chest, content));
        return chest;
    }

    /// <summary>Waits for the open choice's cards to settle, and clicks one.</summary>
    public void PickCard(int index)
    {
        Wait(1.5f);
        Click(J.optionChoiceManager.optionWindows[index].backingTransform);
    }
}
