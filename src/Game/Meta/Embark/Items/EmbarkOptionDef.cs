using LumarOrrivane.Controls;
using LumarOrrivane.Hud.Tooltips;
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Embark.Items;

/// <summary>One choice in the options area. A finger picks it with the buttons of its tooltip.</summary>
public abstract class EmbarkOptionDef : EmbarkItemDef
{
    public override void Select(EmbarkScreenItem item)
    {
        base.Select(item);
        if (inputMode == InputMode.touch && !item.locked && item.tooltipLauncher.window is { } tooltip)
            OfferButtons(item, tooltip);
    }

    public override void DeSelect(EmbarkScreenItem item) => item.Recolor();

    /// <summary>The caption of the tooltip's button; null when pressing would do nothing.</summary>
    protected virtual string? ButtonText(EmbarkScreenItem item) => IsChosen(item) ? "Deselect" : "Select";

    protected virtual void OfferButtons(EmbarkScreenItem item, TooltipWindow tooltip)
    {
        if (ButtonText(item) is { } key)
            tooltip.SetButtons(key, "", "");
    }
}
