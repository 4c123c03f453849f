/*
 * Lets the player take some of the offered Lumar sigils, up to the number the core allows. The
 * item's sigilLink is an index into fatesManager.lumarSigils and also what selectedLumarSigils
 * stores, so it must be set before Setup runs. Quest and Reward read the first and second mod of
 * that sigil, which therefore needs at least two.
 */
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Build.Mods;
using LumarOrrivane.Build.Sigils;
using LumarOrrivane.Controls;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.State;

namespace LumarOrrivane.Meta.Embark.Items.Configuration;

/// <summary>A Lumar sigil, pictured by its quest with its reward in the corner.</summary>
public sealed class EI_OptionRune : EmbarkOptionDef
{
    private bool HasRoom => miscValues.selectedLumarSigils.Count < EmbarkUnlocks.TotalAvailableSigils;

    public override void Setup(EmbarkScreenItem item)
    {
        // EmbarkScreenItem hides these details whenever it is set up again, so they are turned on
        // here each time.
        item.sigilDetails.Active = true;
        item.icon2.Sprite = RewardIcons.Of(Reward(item).modDef.id);
        item.text.Text = $"{Reward(item).level}";
        item.text2.Text = $"{Quest(item).level}";
    }

    public override Sprite? Icon(EmbarkScreenItem item) => GearInfo.QuestSprite(Quest(item).modDef.id);

    public override bool IsChosen(EmbarkScreenItem item) => miscValues.selectedLumarSigils.Contains(item.sigilLink);

    public override void Press(EmbarkScreenItem item, InputAction action)
    {
        if (IsChosen(item))
            miscValues.selectedLumarSigils.Remove(item.sigilLink);
        else if (HasRoom)
            miscValues.selectedLumarSigils.Add(item.sigilLink);
        else
            return;

        item.Recolor();
        embark.EmbarkItem(ID.ClusterRunes).icon.Sprite = item.icon.Sprite;
    }

    public override string TitleText(EmbarkScreenItem item) => Quest(item).modDef.id.Name();

    public override string DescText(EmbarkScreenItem item) => Sigil(item).EmpoweredDescSigil(j, false, true);

    /// <summary>
    /// A sigil already taken keeps its button when there is no room, since it can still be given
    /// back.
    /// </summary>
    protected override string? ButtonText(EmbarkScreenItem item) =>
        IsChosen(item) || HasRoom ? base.ButtonText(item) : null;

    private GameEffectDesc Sigil(EmbarkScreenItem item) => fatesManager.lumarSigils[item.sigilLink];

    private ModComponent Quest(EmbarkScreenItem item) => Sigil(item).mods[0];

    private ModComponent Reward(EmbarkScreenItem item) => Sigil(item).mods[1];
}
