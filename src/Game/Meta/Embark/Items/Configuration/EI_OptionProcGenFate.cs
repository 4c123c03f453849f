namespace LumarOrrivane.Meta.Embark.Items.Configuration;

/// <summary>A generated fate, offered once every premade one is fulfilled.</summary>
public sealed class EI_OptionProcGenFate : EI_OptionFate
{
    public override void Setup(EmbarkScreenItem item) => item.locked = false;
}
