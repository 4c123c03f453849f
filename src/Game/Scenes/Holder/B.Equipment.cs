/*
 * Keeps the references of the equipment screen; the gear icon's template is made with the holder,
 * while the widgets are null until assigned.
 */
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Equipment;

namespace LumarOrrivane.Scenes.Holder;

public sealed partial class B
{
    public EquipUI equipUI = null!;
    public UiRect equipEmptyItem = null!;
    public UiRect equipBackContainer = null!;
    public UiRect equipX = null!;
    public Label equipControllerBack = null!;
    public readonly Template<GearUIItem> gearUI = new(GearIconTemplate.Icon);
}
