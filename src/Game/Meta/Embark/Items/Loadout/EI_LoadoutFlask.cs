namespace LumarOrrivane.Meta.Embark.Items.Loadout;

/// <summary>The flask's slot, which offers no choice.</summary>
public sealed class EI_LoadoutFlask : EmbarkItemDef
{
    public override void Setup(EmbarkScreenItem item) => miscValues.flaskSave.value = item.id;

    public override string DescText(EmbarkScreenItem item) => flaskDB.flasks[item.id].GetDesc();
}
