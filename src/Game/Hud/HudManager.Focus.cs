using LumarOrrivane.Core;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Hud.Widgets;
using LumarOrrivane.State;

namespace LumarOrrivane.Hud;

// The one selection of the whole interface, and how a gamepad moves it over the HUD.
public sealed partial class HudManager
{
    private const int DashSlot = 0;
    private const int FlaskSlot = 4;

    // The selection kinds of the HUD's three groups.
    private const ID CounterGroup = ID.Gems;
    private const ID TrinketGroup = ID.Trinkets;
    private const ID HotbarGroup = ID.EmbarkLoadout;

    public JCoreBase? selectedItem;

    /// <summary>What a window gives the focus back to when it returns from the HUD.</summary>
    public JCoreBase? lastWindowSelectedItem;

    /// <summary>The kind given with the latest selection. It outlasts a deselection.</summary>
    public ID selectedType;

    /// <summary>The selection is a part of the HUD, not of a window.</summary>
    public bool generalHudSelected;

    /// <summary>The hotbar's slots as they stand on screen, from the left or from the top.</summary>
    private static ReadOnlySpan<int> SlotOrder =>
        Compatibility.portrait ? [DashSlot, 1, 2, 3, FlaskSlot] : [FlaskSlot, 1, 2, 3, DashSlot];

    private static bool HotbarIsColumn => Compatibility.mobileUI && Compatibility.landscape;

    public void SelectItem(JCoreBase? item, ID kind = ID.Blank, bool fromHud = false)
    {
        if (item == selectedItem)
            return;
        if (item is null)
        {
            DeSelect();
            return;
        }

        if (!generalHudSelected)
            lastWindowSelectedItem = selectedItem;
        ReleaseSelection();
        (selectedType, selectedItem, generalHudSelected) = (kind, item, fromHud);
        item.Select();
    }

    public override void DeSelect()
    {
        ReleaseSelection();
        generalHudSelected = false;
    }

    /// <summary>What the pointer comes over is selected only while the pointer is what the player plays with.</summary>
    /// <remarks>A hidden mouse must not steer a pad: the selected item takes the pad's buttons first.</remarks>
    public void PointAt(JCoreBase item)
    {
        if (inputController.PointerInUse)
            SelectItem(item);
    }

    /// <summary>What the pointer leaves loses the selection, but only while the pointer is in use.</summary>
    /// <remarks>A mouse bumped during play on the pad must not take the pad's focus away.</remarks>
    public void PointAway(JCoreBase item)
    {
        if (inputController.PointerInUse)
            DeSelect(item);
    }

    /// <summary>Ends the selection if it is this item, and leaves any other alone.</summary>
    public void DeSelect(JCoreBase item)
    {
        if (selectedItem == item)
            DeSelect();
    }

    /// <summary>One step of the focus, onto the HUD or, with <paramref name="fromHud"/>, within it. Up is positive.</summary>
    /// <returns>Whether the step leaves the HUD, so that the calling window takes the focus back.</returns>
    public bool AttemptMoveFocus(int dx, int dy, bool fromHud)
    {
        (dx, dy) = (Math.Sign(dx), Math.Sign(dy));
        if (!fromHud)
        {
            EnterHud(dx, dy);
            return false;
        }

        switch (selectedType)
        {
            case CounterGroup when dx < 0:
            case TrinketGroup when dy < 0:
            case HotbarGroup when HotbarIsColumn ? dx < 0 : dy > 0:
                return true;
            case CounterGroup:
                StepCounters(-dy);
                break;
            case TrinketGroup when dx != 0:
                FocusTrinket(SelectedTrinketIndex() + dx);
                break;
            case HotbarGroup:
                StepHotbar(HotbarIsColumn ? -dy : dx);
                break;
        }
        return false;
    }

    /// <summary>Lets go first, because an item that closes its tooltip is told so and deselects again.</summary>
    private void ReleaseSelection()
    {
        var item = selectedItem;
        selectedItem = null;
        item?.DeSelect();
    }

    private void EnterHud(int dx, int dy)
    {
        if (dy > 0)
            FocusTrinket(miscValues.currentTrinkets.Count - 1);
        else if (HotbarIsColumn ? dx > 0 : dy < 0)
            SelectItem(b.hotbarItems[SlotOrder[0]], HotbarGroup, true);
        else if (dx > 0 && !Compatibility.mobileUI)
            SelectItem(b.magicDiceUI, CounterGroup, true);
    }

    private void StepCounters(int step)
    {
        ReadOnlySpan<ResourceUI> column = [b.lumarUI, b.magicDiceUI, b.goldUI];
        for (int i = 0; i < column.Length; i++)
        {
            if (column[i] != selectedItem)
                continue;
            SelectItem(column[Math.Clamp(i + step, 0, column.Length - 1)], CounterGroup, true);
            return;
        }
    }

    private void StepHotbar(int step)
    {
        if (step == 0)
            return;

        int slot = Math.Max(Array.IndexOf(b.hotbarItems, selectedItem), DashSlot);
        int place = SlotOrder.IndexOf(slot) + step;
        if (place >= 0 && place < SlotOrder.Length)
            SelectItem(b.hotbarItems[SlotOrder[place]], HotbarGroup, true);
        else if (place > 0 && !HotbarIsColumn)
            SelectItem(Compatibility.portrait ? b.goldUI : b.magicDiceUI, CounterGroup, true);
    }

    private int SelectedTrinketIndex()
    {
        var trinkets = miscValues.currentTrinkets;
        int index = Math.Max(trinkets.Count - 1, 0);
        while (index > 0 && trinkets[index] != selectedItem && trinkets[index].ui != selectedItem)
            index--;
        return index;
    }

    private void FocusTrinket(int index)
    {
        if (index >= 0 && index < miscValues.currentTrinkets.Count)
            SelectItem(miscValues.currentTrinkets[index], TrinketGroup, true);
    }
}
