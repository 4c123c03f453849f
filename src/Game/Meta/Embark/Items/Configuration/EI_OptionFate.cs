/*
 * Offers one fate and writes the choice through the fate cluster, whose entry keeps it in
 * currentFateID. Choosing again passes the blank id, which clears the fate.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.State;

namespace LumarOrrivane.Meta.Embark.Items.Configuration;

/// <summary>A premade fate. Pressing the chosen one again leaves the run without a fate.</summary>
public class EI_OptionFate : EmbarkOptionDef
{
    /// <summary>
    /// Each node opens three fates in the order of fateOrder: with one node, indices 0 to 2 are
    /// open and index 3 is locked.
    /// </summary>
    public override void Setup(EmbarkScreenItem item) =>
        item.locked = fatesManager.fateOrder.IndexOf(item.id) >= EmbarkUnlocks.Fates;

    public override Sprite? Icon(EmbarkScreenItem item) => fatesManager.GetFate(item.id).sprite;

    public override bool IsChosen(EmbarkScreenItem item) => item.id == miscValues.currentFateID;

    public override void Press(EmbarkScreenItem item, InputAction action)
    {
        embark.MakeSelection(ID.ClusterFates, IsChosen(item) ? ID.Blank : item.id);
        // Only one fate can be current, so the option chosen before must lose its colour too.
        embark.RecolorOptions();
    }

    public override string TitleText(EmbarkScreenItem item) => fatesManager.GetFate(item.id).Name;

    public override string DescText(EmbarkScreenItem item) =>
        item.locked
            ? Aside("Unlock more Fates in the Lumar Core")
            : $"{fatesManager.GetFate(item.id).Desc}\n\n{fatesManager.RewardString()}";
}
