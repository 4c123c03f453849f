namespace LumarOrrivane.Meta.Embark.Items.Loadout;

/// <summary>The dash's slot, which follows the wizard.</summary>
public sealed class EI_LoadoutDash : EmbarkItemDef
{
    public override void Setup(EmbarkScreenItem item) => miscValues.dashSave.value = item.id;

    public override string DescText(EmbarkScreenItem item) => j.dashDB.dashes[item.id].GetDesc();
}
