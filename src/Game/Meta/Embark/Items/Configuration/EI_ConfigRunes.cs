/*
 * Shows the Lumar sigil entry, locked until the core offers any sigils. Its text states how many
 * may be taken, which is a smaller number than are offered: with CoreLumarRunes1 alone, two are
 * offered and one can be taken, hence the separate singular wording.
 */
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Embark.Items.Configuration;

/// <summary>Opens the Lumar sigils: generated quests that the run can begin with.</summary>
public sealed class EI_ConfigRunes : EmbarkConfigDef
{
    public override void Setup(EmbarkScreenItem item) => item.locked = EmbarkUnlocks.LumarSigilsOffered == 0;

    public override string TitleText(EmbarkScreenItem item) => S.s("Lumar Sigils");

    public override string DescText(EmbarkScreenItem item) =>
        item.locked
            ? Aside("Unlock Lumar Sigils in the Lumar Core")
            : S.Counted(
                "Select up to {x} Sigils. Sigils will randomize after a Victorious Run",
                EmbarkUnlocks.TotalAvailableSigils,
                one: "Select up to {x} Sigil. Sigils will randomize after a Victorious Run"
            );
}
