/*
 * Ties the visibility of the storm panel to this item's selection: selecting opens it, while
 * deselecting or the back button hides it.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Embark.Items.Configuration;

/// <summary>In portrait, where the storm's panel has no room of its own, shows it while selected.</summary>
public sealed class EI_ConfigStorm : EmbarkItemDef
{
    private UiRect Panel => b.pEmbarkScreenMB.stormPanel;

    public override void Press(EmbarkScreenItem item, InputAction action) => Panel.Active = !Panel.Active;

    public override void Select(EmbarkScreenItem item)
    {
        base.Select(item);
        // Press toggles, so this opens the panel only because DeSelect has left it hidden.
        Press(item, InputAction.none);
    }

    public override void DeSelect(EmbarkScreenItem item) => Panel.Active = false;

    /// <summary>
    /// Replaces the inherited handling without calling it, so a click or confirm read here does not
    /// toggle the panel.
    /// </summary>
    public override void CheckInputs(EmbarkScreenItem item)
    {
        if (inputController.backButton)
            Panel.Active = false;
    }

    public override string TitleText(EmbarkScreenItem item) => S.s("Storm");

    public override string DescText(EmbarkScreenItem item) => S.s("Set the Storm Level.");
}
