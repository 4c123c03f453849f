using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Equipment;

namespace LumarOrrivane.Scenes.Holder;

public sealed partial class B
{
    // TODO: have the equipment screen's layout fill these in.
    public UiRect equipX = Unbuilt.Box();
    public Label equipControllerBack = Unbuilt.Label();
    public EquipUI equipUI = Unbuilt.Box().Add<EquipUI>();
    public Template<GearUIItem> gearUI = new(() => Unbuilt.Box().Add<GearUIItem>());
}
