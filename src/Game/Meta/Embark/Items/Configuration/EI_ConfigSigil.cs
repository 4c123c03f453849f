/*
 * Presents the starting sigil set and records it: Setup stores the item's id in currentSigilSet,
 * which EI_OptionSigil reads to tell which set is chosen. With no extra set bought there is
 * nothing to choose, so the entry stays locked.
 */
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Embark.Items.Configuration;

/// <summary>Shows the set of combat sigils that the run begins with.</summary>
public sealed class EI_ConfigSigil : EmbarkConfigDef
{
    public override void Setup(EmbarkScreenItem item)
    {
        item.locked = EmbarkUnlocks.ExtraSigilSets == 0;
        miscValues.currentSigilSet.value = item.id;
    }

    public override string TitleText(EmbarkScreenItem item) => item.locked ? S.s("Combat Sigils") : item.id.Name();

    public override string DescText(EmbarkScreenItem item) =>
        item.locked ? Aside("Unlock alternate combat Sigils in the Lumar Core") : item.id.Desc();
}
