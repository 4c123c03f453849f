/*
 * Shows one amount in a label and ties the counter to the HUD's selection. A tooltip launch, or a
 * press on the mobile interface, hands this object to hudManager, and closing the tooltip takes it
 * back. Select and DeSelect work the backing and the tooltip launcher as a pair.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Hud.Tooltips;
using LumarOrrivane.State;

namespace LumarOrrivane.Hud.Widgets;

/// <summary>The counter of the currency that its id names.</summary>
public sealed class ResourceUI : JCoreMB, IPointerDown
{
    private const float TooltipLift = 35;

    public UiRect _transform = null!;
    public Label text = null!;
    public Image image = null!;
    public Image selectionBacking = null!;
    public TooltipLauncher tooltipLauncher = null!;

    public override UiRect rtransform => _transform;
    public override Direction TooltipLocation => TooltipAbove ? Direction.top : Direction.left;
    public override float yOffset => TooltipAbove ? TooltipLift : 0;

    /// <summary>
    /// Side and lift both follow this one test, so they change together.
    /// </summary>
    private bool TooltipAbove => Compatibility.mobileUI && miscValues.runActive;

    public void Set(int v) => text.Text = Formatter.EveryDigit(v);

    /// <summary>
    /// Rounds down, so 7.9 shows as 7.
    /// </summary>
    public void Set(float v) => Set((int)MathF.Floor(v));

    /// <summary>Shows decimals only when there are hundredths to show.</summary>
    public void SetFractional(float v)
    {
        // Compares whole hundredths: 3.25 gives 325 against 300 and shows decimals, while 3.004
        // gives 300 on both sides and shows as 3.
        if ((int)(v * 100) == (int)v * 100)
            Set(v);
        else
            text.Text = Formatter.DecimalStat(v);
    }

    public override string TitleText() => Name;

    public override string DescText(bool altText) => Desc;

    public override void Select()
    {
        // Outside an active world the tooltip opens without the backing.
        selectionBacking.Node.Active = miscValues.worldActive;
        tooltipLauncher.Open();
    }

    public override void DeSelect()
    {
        selectionBacking.Node.Active = false;
        tooltipLauncher.Close();
    }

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
            hudManager.SelectItem(this, ID.Gems, true);
    }
}
