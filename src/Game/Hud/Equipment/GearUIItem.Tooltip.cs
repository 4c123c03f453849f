/*
 * Shows what the player needs to know about a gear icon while it is selected. Select opens the
 * tooltip, and DeSelect closes it again; both do nothing on an icon without an item. OpenTooltips
 * may also spawn a second window on the worn item's icon, so the window field of one icon can be
 * filled by another. The text overrides and offsets describe the item to its window. On touch the
 * actions appear as window buttons, otherwise as key hints in the description.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Hud.Tooltips;
using LumarOrrivane.Text;

namespace LumarOrrivane.Hud.Equipment;

// Being selected: the highlight, the tooltip, and the worn item's tooltip beside it for comparison.
public sealed partial class GearUIItem
{
    /// <summary>
    /// Not a sign that this icon is selected: a selected bag item also stores the comparison window
    /// here, on the worn item's icon.
    /// </summary>
    private TooltipWindow? window;

    /// <summary>The worn item's icon, while its tooltip is open for comparison with this one.</summary>
    private GearUIItem? compared;

    /// <summary>
    /// Reading this also rebuilds the layout of the outer frame, so it is more than a plain getter.
    /// </summary>
    public override UiRect rtransform => _transform.Do(rect => rect.OuterFrame.RebuildLayout());

    /// <summary>A bag item's tooltip leans right, to leave room for the comparison.</summary>
    public override float xOffset =>
        Item.equipped ? -60
        : Compatibility.mobileUI ? 527 - 78 * Node.ChildIndex
        : 325 - 90 * Node.ChildIndex;

    /// <summary>Keeps the tooltip clear of the highlight.</summary>
    public override float yOffset => 12;

    private bool ByTouch => inputController.inputMode == InputMode.touch;

    /// <summary>
    /// Touch falls through to the Confirm binding, but DescText and GearHints both drop the hint in
    /// that mode.
    /// </summary>
    private string PressHint =>
        inputController.inputMode == InputMode.km ? S.s("Click") : inputController.InputString(InputAction.Confirm);

    public override string TitleText() => Item.Name;

    public override string SubTitleText() => Item.SubTitle();

    public override string DescText(bool altText)
    {
        string description = Item.DescText(altText);
        // Gear ends in its hints whatever the input mode; a sigil gets a line only when it is
        // complete and can be activated by key or pad.
        if (!Item.IsSigil)
            return $"{description}\n\n{GearHints()}";
        string activate = S.s("{button} to Activate", PressHint);
        return Item.empoweredSigilComplete && !ByTouch ? $"{description}\n\n{activate}" : description;
    }

    public override void Select()
    {
        // Placeholders of empty slots have no item, and the steps below would fail on the null.
        if (gear is null)
            return;

        audioManager.RequestUI(audioDB.buttonTap2, 1);
        selling = false;
        inputController.mouseOverItem = this;
        OpenTooltips();
        inputController.inputUsers.AddExclusive(this);

        // Set before the refresh, so that the indicators are worked out with this item already
        // examined.
        gear.examined = true;
        gearManager.RefreshEquipIndicatorStatus();
        newIndicator.Node.Active = false;
        highlighter.Node.Active = true;
        icon.Color = Color.White;
    }

    /// <summary>
    /// Free calls this while gear is still set. Once gear is null, the check below would return
    /// early and leave the tooltips open.
    /// </summary>
    public override void DeSelect()
    {
        if (gear is null)
            return;

        inputController.inputUsers.Remove(this);
        // Another icon may have taken over as the hovered item by now, so only this icon's own
        // claim is cleared.
        if (inputController.mouseOverItem == this)
            inputController.mouseOverItem = null;
        CloseTooltips();
        highlighter.Node.Active = false;
        icon.Color = Color.White;
    }

    private void OpenTooltips()
    {
        // Selecting twice would otherwise overwrite the fields and lose the windows that are still
        // open.
        CloseTooltips();
        var (first, second, third) = ButtonLabels();
        window = b.tooltipWindow.Spawn().Setup(j, this, 0, first, second, third);

        // One window is enough when the item is itself worn, when the screen is upright, or when
        // nothing is worn in its slot.
        if (Item.equipped || Compatibility.portrait || Item.equippedInSlot is not { } worn)
            return;
        compared = worn.uiItem;
        // The worn icon is passed as the window's item, so the texts come from it. It gets no
        // button labels, since the actions belong to the selected item.
        compared.window = b.tooltipWindow.Spawn().Setup(j, compared, Compatibility.mobileUI ? -310 : -200);
    }

    /// <summary>
    /// Can be called with nothing open, as Configure does before it gives a pooled icon its new
    /// item.
    /// </summary>
    private void CloseTooltips()
    {
        window?.FreeFor(this);
        // Goes through the worn icon's own method, so that its window field is cleared too.
        // OpenTooltips starts no comparison for an equipped item, so this normally goes one step
        // deep.
        compared?.CloseTooltips();
        (window, compared) = (null, null);
    }

    /// <summary>
    /// An empty string stands for a button without a label. Sigils are tested before the equipped
    /// state, so an equipped sigil never gets the labels of gear.
    /// </summary>
    private (string, string, string) ButtonLabels()
    {
        if (!ByTouch)
            return ("", "", "");
        if (Item.IsSigil)
            return (Item.empoweredSigilComplete ? "ACTIVATE" : "", "", "");
        if (Item.equipped)
            return ("UNEQEUIP", "", "");
        return ("EQUIP", "SCRAP (hold)", RerollAvailable ? "Reroll" : "");
    }

    private string GearHints()
    {
        string gold = Formatter.EveryDigit(Item.scrapValue);
        string worth = S.sx("Scrap for {x} {icon_21}", gold);
        // The comparison tooltip belongs to an icon that is not selected, and touch has labelled
        // buttons, so both show only the worth.
        if (hudManager.selectedItem != this || ByTouch)
            return worth;

        string press = S.s(Item.equipped ? "{button} to Unequip" : "{button} to Equip", PressHint);
        // Hint passes only the button's name to the text, so the gold is put in for {x}
        // afterwards. A worn item offers no scrapping and just shows its worth.
        string scrap = Item.equipped
            ? worth
            : Hint("{button} to scrap for {x} {icon_21}", InputAction.Scrap).Replace("{x}", gold);
        // Carries its own line break, so that no blank line is left when there is no reroll.
        string reroll = RerollAvailable ? "\n" + Hint("{button} to Reroll", InputAction.Reroll) : "";
        return $"{press}\n{scrap}{reroll}";
    }

    private string Hint(string key, InputAction action) => S.s(key, inputController.InputString(action));
}
