using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Hud.Equipment;

/// <summary>The widgets of the equipment screen.</summary>
public sealed class EquipUI : JCoreMB
{
    // TODO: have the layout fill these in.
    public UiRect equippedGearTransform = Unbuilt.Box();
    public UiRect equippedNameplate = Unbuilt.Box();
    public UiRect equipPanel = Unbuilt.Box();
    public UiRect infoTransform = Unbuilt.Box();
    public UiRect infoHeadingL = Unbuilt.Box();
    public UiRect infoHeadingP = Unbuilt.Box();
    public Label infoHeadingText = Unbuilt.Label();
    public Label infoHeadingTextL = Unbuilt.Label();
    public Image gearBagImage = Ui.Image();
    public Image sigilsImage = Ui.Image();
    public GearUIItem[] equippedGear = [.. Enumerable.Range(0, 5).Select(_ => Unbuilt.Box().Add<GearUIItem>())];
}
