/*
 * Shows the archetype entry and keeps it locked until the core has opened the unfamiliar archetype
 * or at least one disable; either is enough. Pressing is inherited from EmbarkConfigDef, which
 * opens the options for the item's type.
 */
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Embark.Items.Configuration;

/// <summary>Opens the archetypes, whose trinkets the run's offers favour.</summary>
public sealed class EI_ConfigArch : EmbarkConfigDef
{
    public override void Setup(EmbarkScreenItem item) =>
        item.locked = !EmbarkUnlocks.UnfamiliarArchetype && EmbarkUnlocks.ArchetypeDisables == 0;

    public override string TitleText(EmbarkScreenItem item) => S.s("Configure Archetypes");

    public override string DescText(EmbarkScreenItem item) =>
        item.locked ? Aside("Unlock Archetype configuration in the Lumar Core") : S.s("Configure Archetypes");
}
