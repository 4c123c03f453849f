using LumarOrrivane.Build.Gear;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Hud.Equipment;

// The gamepad's cursor. Column 0 is what is worn and the bag lies to its right; row 0, at the bottom, is the sigils.
public sealed partial class EquipUIManager
{
    public const int BagColumns = GearManager.maxGearPerSlot - 1;
    public const int TopRow = 5;
    public const int SigilRow = 0;

    /// <summary>The selection after the latest input, which a gamepad returns to when the screen opens.</summary>
    public JCoreBase? lastSelectedItem;

    /// <summary>The cursor's column.</summary>
    public int gridSelectM;

    /// <summary>The cursor's row.</summary>
    public int gridSelectN;

    private readonly EmptySelect emptySelect = new();

    /// <summary>One step of the cursor, which may lead onto the HUD or back from it. Up is positive.</summary>
    public void AttemptMoveFocus(int dx, int dy)
    {
        if (hudManager.generalHudSelected)
        {
            if (hudManager.AttemptMoveFocus(dx, dy, fromHud: true))
                SelectOrDefault(hudManager.lastWindowSelectedItem);
            return;
        }

        if (hudManager.selectedItem is null)
        {
            SelectDefaultItem();
            if (hudManager.selectedItem is null)
                hudManager.AttemptMoveFocus(dx, dy, fromHud: false);
            return;
        }

        int row = gridSelectN + dy;
        if (row is < SigilRow or > TopRow || (dx > 0 && gridSelectM >= LastColumn(row)))
        {
            hudManager.AttemptMoveFocus(dx, dy, fromHud: false);
            return;
        }

        (gridSelectM, gridSelectN) = (gridSelectM + dx, row);
        SelectAtCursor();
    }

    /// <summary>Selects the first item in reading order, if there is any.</summary>
    public void SelectDefaultItem()
    {
        hudManager.DeSelect();
        for (int row = TopRow; row >= SigilRow; row--)
        {
            for (int column = 0; column <= BagColumns; column++)
            {
                if (ItemAt(column, row) is null)
                    continue;
                (gridSelectM, gridSelectN) = (column, row);
                SelectAtCursor();
                return;
            }
        }
    }

    /// <summary>After the gear has changed, a gamepad selects whatever is now under its cursor.</summary>
    public void SelectFromMemory()
    {
        if (OnPad)
            SelectAtCursor();
    }

    /// <summary>Icons and items are pooled, so nothing may come back to one that is gone.</summary>
    public void Forget(JCoreBase item)
    {
        if (hudManager.selectedItem == item)
            hudManager.DeSelect();
        if (hudManager.lastWindowSelectedItem == item)
            hudManager.lastWindowSelectedItem = null;
        if (lastSelectedItem == item)
            lastSelectedItem = null;
    }

    private void RestoreSelection()
    {
        hudManager.DeSelect();
        if (OnPad && gearManager.allGear.Count > 0)
            SelectOrDefault(lastSelectedItem);
    }

    private void SelectOrDefault(JCoreBase? item)
    {
        if (item is null)
            SelectDefaultItem();
        else
            hudManager.SelectItem(item);
    }

    private void SelectAtCursor()
    {
        gridSelectM = Math.Clamp(gridSelectM, gridSelectN == SigilRow ? 1 : 0, LastColumn(gridSelectN));
        var item = ItemAt(gridSelectM, gridSelectN) ?? emptySelect;
        if (item == emptySelect && hudManager.selectedItem == emptySelect)
            emptySelect.Select();
        else
            hudManager.SelectItem(item);
    }

    /// <summary>The row of sigils grows past the width of the bag when it must.</summary>
    private int LastColumn(int row) => row == SigilRow ? Math.Max(BagColumns, gearManager.sigils.Count) : BagColumns;

    /// <summary>Worn items and sigils are selected as items, the bag's as icons.</summary>
    private JCoreBase? ItemAt(int column, int row)
    {
        if (row == SigilRow)
            return gearManager.sigils.ElementAtOrDefault(column - 1);
        if (column == 0)
            return gearManager.GetEquippedItemInSlot(Slots[TopRow - row]);
        return Screen.gearBagSlots[TopRow - row].Children.ElementAtOrDefault(column - 1)?.Get<GearUIItem>();
    }
}
