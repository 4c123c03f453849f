/*
 * Offers one combat sigil set and passes the choice to the sigil cluster's entry. Unlike a fate,
 * the chosen set cannot be cleared by pressing it again, so its tooltip has no button.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Embark.Items.Configuration;

/// <summary>A set of combat sigils.</summary>
public sealed class EI_OptionSigil : EmbarkOptionDef
{
    public override void Setup(EmbarkScreenItem item) =>
        item.locked = item.id switch
        {
            ID.SigilSet2 => !ID.CoreSigils1.CorePurchased(),
            ID.SigilSet3 => !ID.CoreSigils2.CorePurchased(),
            ID.SigilSet4 => !ID.CoreSigils3.CorePurchased(),
            _ => false,
        };

    public override bool IsChosen(EmbarkScreenItem item) => item.id == miscValues.currentSigilSet;

    public override void Press(EmbarkScreenItem item, InputAction action)
    {
        embark.MakeSelection(ID.ClusterSigil, item.id);
        embark.RecolorOptions();
    }

    public override string DescText(EmbarkScreenItem item) =>
        item.locked
            ? Aside("Unlock additional Sigil Sets in the Lumar Core")
            : item.id.Desc() + (inputMode == InputMode.gp ? "\n\n" + S.s("{button} to equip", Inline.aColored) : "");

    protected override string? ButtonText(EmbarkScreenItem item) => IsChosen(item) ? null : "Select";
}
