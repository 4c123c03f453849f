/*
 * Handles a trinket icon's selection and the actions open to the player meanwhile. Select opens
 * the tooltip and registers the icon for input, and DeSelect undoes both. CheckInputs serves the
 * buttons of a device and OnTooltipButton those of the tooltip; either way the work is done by
 * Toggle or TradeIn, and SpendInputs follows. The fields mouseIsOver and window describe the same
 * selection, so they must change together.
 */
using System.Numerics;
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Hud.Tooltips;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Trinkets;

// The tooltip of a selected icon, and what the player can do from it: disable the copy, or reroll it for a die.
public sealed partial class TrinketUI : IPointerEnter, IPointerExit, IPointerDown
{
    private const int ToggleButton = 1;
    private const int RerollButton = 2;

    /// <summary>The icon is selected, by whatever device.</summary>
    public bool mouseIsOver;
    private TooltipWindow? window;

    public override UiRect rtransform => _transform;
    public override Direction TooltipLocation => Direction.bottom;

    private bool OnTouch => inputController.inputMode == InputMode.touch;
    private bool Rerollable => ID.CoreDiceTrinkets.CorePurchased() && miscValues.magicDice >= 1 && !trinket.nuked;

    /// <summary>A gamepad selects the copy, and a pointer its icon.</summary>
    private bool HasHudSelection => hudManager.selectedItem == this || hudManager.selectedItem == trinket;

    public override string TitleText() => trinket.Name;

    public override string SubTitleText() => trinket.def.archetype?.Name ?? S.s("Special Trinket");

    public override string DescText(bool altText)
    {
        string description = trinket.DescText(altText);
        // Touch gets no button prompts, because Select puts the actions on the tooltip itself.
        if (OnTouch)
            return description;

        string toggle = trinket.traitEnabled ? "Press {button} to disable" : "Press {button} to enable";
        description += "\n\n" + S.s(toggle, inputController.InputString(InputAction.DisableTrinket));
        if (Rerollable)
            description += "\n" + S.s("Press {button} to Reroll", inputController.InputString(InputAction.Reroll));
        return description;
    }

    public override void Select()
    {
        highlighter.Node.Active = true;
        // Selecting again only relights the highlighter; going on would spawn a second window and
        // lose the reference to the first.
        if (mouseIsOver)
            return;

        mouseIsOver = true;
        inputController.mouseOverItem = this;
        string toggle = trinket.traitEnabled ? "DISABLE" : "ENABLE";
        string reroll = OnTouch && Rerollable ? "REROLL" : "";
        window = b.tooltipWindow.Spawn().Setup(j, this, 0, OnTouch ? toggle : "", reroll);
        inputController.inputUsers.AddExclusive(this);
    }

    public override void DeSelect()
    {
        highlighter.Node.Active = mouseIsOver = false;
        inputController.inputUsers.Remove(this);
        // Another item may have claimed mouseOverItem by now, and its claim must stand.
        if (inputController.mouseOverItem == this)
            inputController.mouseOverItem = null;
        // The window is null if the icon was not selected, as when FreeMemory gives up the
        // selection of an icon that had none.
        window?.FreeFor(this);
        window = null;
        _transform.LocalScale = Vector3.One;
    }

    /// <summary>A press elsewhere has swept the tooltip away, and the selection goes with it.</summary>
    public override bool TooltipClosed()
    {
        if (mouseIsOver)
            GiveUpSelection();
        return true;
    }

    public override void CheckInputs()
    {
        // Toggling wins if both inputs are set at once. With neither, the method returns before
        // SpendInputs, so other input is left unconsumed.
        if (inputController.disableTrait)
        {
            trinket.Toggle();
            window?.Refresh();
        }
        else if (inputController.rerollButton && Rerollable)
        {
            TradeIn();
        }
        else
        {
            return;
        }
        SpendInputs();
    }

    public override void OnTooltipButton(int button)
    {
        // The trade destroys this icon's copy, so the focus goes to the new trinket's icon. If
        // Rerollable has turned false, button 2 matches neither branch and the press is merely
        // spent.
        if (button == RerollButton && Rerollable)
        {
            TradeIn().ui.TakeHudFocus();
        }
        else if (button == ToggleButton)
        {
            trinket.Toggle();

            // Selecting afresh relabels the button.
            GiveUpSelection();
            TakeHudFocus();
        }
        SpendInputs();
        inputController.closeTooltips = false;
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (!Compatibility.mobileUI)
            hudManager.PointAt(this);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (!Compatibility.mobileUI)
            hudManager.PointAway(this);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Compatibility.mobileUI)
            TakeHudFocus();
    }

    /// <summary>Swaps the copy and a die for a new trinket. The old one goes first, so its kind can come back.</summary>
    private Trinket TradeIn()
    {
        // Both callers check Rerollable first, so there is at least one die to take: 1 becomes 0,
        // never less.
        miscValues.magicDice--;
        trinket.MyDestroy();
        return trinketDB.RandomClassWeightedTrait.FirstGain();
    }

    private void TakeHudFocus() => hudManager.SelectItem(this, ID.Trinkets, fromHud: true);

    private void GiveUpSelection()
    {
        // Leaves the HUD's selection alone if it belongs to another item, but clears this icon's
        // own state in either case.
        if (HasHudSelection)
            hudManager.DeSelect();
        DeSelect();
    }

    private void SpendInputs()
    {
        inputController.ConsumeAllInputs();
        inputController.waitForNeutralButtons = true;
    }
}
