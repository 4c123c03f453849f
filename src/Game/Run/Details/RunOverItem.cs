using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Tooltips;
using LumarOrrivane.Run.Map;
using LumarOrrivane.State;

namespace LumarOrrivane.Run.Details;

/// <summary>An icon of the run details. It stands for a spell, trinket, item or map node, and shows its tooltip.</summary>
public sealed class RunOverItem : TooltipLauncher, IPointerDown
{
    private const float TrinketSize = 136;
    private const float FinalBossSize = 212;

    /// <summary>The map's medallions and bosses are large sprites, and would not fit a row at full scale.</summary>
    private const float LargestSize = 200;

    public Image icon = null!;
    public Image backing = null!;
    public Image frame = null!;

    /// <summary>What the icon stands for; none for an empty hotbar slot, which has nothing to tell.</summary>
    public JCoreBase? otherOwner;
    public ID type;
    public int row,
        col;

    public override UiRect rtransform => backing.Rect;
    public override Direction TooltipLocation => default;
    public override float yOffset => -10;

    /// <summary>Called once the sprites are set, since they decide the sizes.</summary>
    public void FinishSetup(J jin, ID type, int r, int c, float backingScale, float iconScale)
    {
        Setup(jin, this);
        (this.type, row, col) = (type, r, c);
        frame.Node.Active = false;
        if (type == ID.MapBoss2)
            icon.Sprite = mobDB.mobDefs[ID.MobFinalBossJester].icon;

        icon.Rect.Size = type switch
        {
            ID.Trinkets or ID.ClusterSigil => new(TrinketSize),
            ID.MapBoss2 => new(FinalBossSize),
            _ => Fitted(icon.Sprite, iconScale),
        };
        backing.Rect.Size = Fitted(backing.Sprite, backingScale);
    }

    private static Vector2 Fitted(Sprite? sprite, float scale) =>
        Vector2.Min((sprite?.Size ?? default) * scale, new(LargestSize));

    public override string TitleText() =>
        type == ID.MapCombatZone && otherOwner is MapNode { zoneConfig: { } zone }
            ? string.Join(
                '\n',
                [otherOwner.TitleText(), .. zone.mobs.Take(ZoneConfiguration.CommonKinds).Select(mob => mob.Name())]
            )
            : otherOwner?.TitleText() ?? "";

    public override string SubTitleText() => otherOwner?.SubTitleText() ?? "";

    public override string DescText(bool altText) => otherOwner?.DescText(altText) ?? "";

    /// <summary>Hovering selects, and it is the selection that opens the tooltip.</summary>
    public override bool LaunchTooltip()
    {
        hudManager.SelectItem(this);
        return false;
    }

    public override bool TooltipClosed()
    {
        hudManager.DeSelect(this);
        return false;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Compatibility.mobileUI)
            hudManager.SelectItem(this);
    }

    public override void Select()
    {
        audioManager.RequestUI(audioDB.buttonTap2);
        frame.Node.Active = true;
        if (otherOwner is not null)
            Open();
    }

    public override void DeSelect()
    {
        frame.Node.Active = false;
        Close();
    }

    public override void FreeMemory()
    {
        if (hudManager.selectedItem == this)
            hudManager.DeSelect();
        Despawn();
    }
}
