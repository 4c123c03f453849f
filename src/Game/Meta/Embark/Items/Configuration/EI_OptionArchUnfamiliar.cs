namespace LumarOrrivane.Meta.Embark.Items.Configuration;

/// <summary>An archetype that the wizard does not support. One of these at most can be enabled.</summary>
public sealed class EI_OptionArchUnfamiliar : EI_OptionArch
{
    protected override bool CanEnable => !UnfamiliarEnabled;

    public override void Setup(EmbarkScreenItem item) => item.locked = !EmbarkUnlocks.UnfamiliarArchetype;

    public override string DescText(EmbarkScreenItem item) =>
        item.locked
            ? Aside("Unlock the ability to select an unfamiliar Archetype in the Lumar Core")
            : base.DescText(item);
}
