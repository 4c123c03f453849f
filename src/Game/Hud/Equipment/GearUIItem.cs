using System.Numerics;
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Hud.Equipment;

/// <summary>The icon of an item on the equipment screen.</summary>
public sealed class GearUIItem : JCoreMB
{
    // TODO: show the item and act on it.
    public Image icon = Ui.Image();
    public Image newIndicator = Ui.Image();
    public Image highlighter = Ui.Image();
    public Image X = Ui.Image();
    public GearInfo? gear;

    public Vector3 ScreenPosition => CoordinateLogic.CanvasToScreen3(Node.Position) with { Z = 0 };

    public void Configure(GearInfo gear, bool newIndicator)
    {
        this.gear = gear;
        gear.uiItem = this;
        j = gear.j;
        this.newIndicator.Node.Active = newIndicator;
    }

    public void RefreshBonusIcons() { }

    public void OnLevelChanged() { }

    public void OnEquip() { }

    public void PutInGearBag(int putAt) { }

    public override void Free() => Node.Despawn();
}
