using LumarOrrivane.Core;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui.Pointing;

namespace LumarOrrivane.Hud.Equipment;

/// <summary>The button that scraps the whole bag when it is held.</summary>
public sealed class EquipUIScrapAll : Component, IPointerDown
{
    public void OnPointerDown(PointerEvent pointer)
    {
        J.staticJ.inputController.UIElementPressed(pointer);
        J.staticJ.equipUIManager.BeginScrapAll();
    }
}
