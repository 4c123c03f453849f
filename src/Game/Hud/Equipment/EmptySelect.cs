using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Hud.Equipment;

/// <summary>What is selected while the gamepad's cursor rests on an empty cell.</summary>
public sealed class EmptySelect : JCore
{
    public override void Select()
    {
        b.equipEmptyItem.AnchoredPosition = EquipLayout.CellCentre(
            equipUIManager.gridSelectM,
            equipUIManager.gridSelectN
        );
        b.equipEmptyItem.Active = true;
    }

    public override void DeSelect() => b.equipEmptyItem.Active = false;
}
