using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Hud.Equipment;

/// <summary>The widgets of the equipment screen. A press between them lets go of the selection.</summary>
public sealed class EquipUI : JCoreMB, IPointerDown
{
    public UiGroup group = null!;

    public UiRect equipPanel = null!;
    public UiRect frame = null!;
    public UiRect equippedGearTransform = null!;
    public UiRect equippedNameplate = null!;
    public UiRect slotNames = null!;
    public Image gearBagImage = null!;

    /// <summary>The placeholders of the worn items, from the top down.</summary>
    public GearUIItem[] equippedGear = [];

    /// <summary>The rows of the bag, from the top down. Their children are the icons.</summary>
    public UiRect[] gearBagSlots = [];

    /// <summary>The row of sigils.</summary>
    public UiRect rings = null!;
    public UiRect sigilsNameplate = null!;
    public Image sigilsImage = null!;

    public UiRect scrappAllFill = null!;
    public Label scrappAllButtonText = null!;

    public UiRect infoTransform = null!;
    public UiRect infoHeadingL = null!;
    public UiRect infoHeadingP = null!;
    public Label bonusSummaryText = null!;

    public void OnPointerDown(PointerEvent pointer) => equipUIManager.OnPointerDown();
}
