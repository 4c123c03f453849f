using LumarOrrivane.Build.Mods;
using LumarOrrivane.Controls;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.State;

namespace LumarOrrivane.Meta.Embark.Items.Configuration;

/// <summary>A Lumar sigil, pictured by its quest with its reward in the corner.</summary>
public sealed class EI_OptionRune : EmbarkOptionDef
{
    private bool HasRoom => miscValues.selectedLumarSigils.Count < EmbarkUnlocks.TotalAvailableSigils;

    public override void Setup(EmbarkScreenItem item)
    {
        item.sigilDetails.Active = true;
        item.icon2.Sprite = RewardIcon(Reward(item).modDef.id);
        item.text.Text = $"{Reward(item).level}";
        item.text2.Text = $"{Quest(item).level}";
    }

    public override Sprite? Icon(EmbarkScreenItem item) => QuestIcon(Quest(item).modDef.id);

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

    protected override string? ButtonText(EmbarkScreenItem item) =>
        IsChosen(item) || HasRoom ? base.ButtonText(item) : null;

    private static Sprite? QuestIcon(ID quest) =>
        quest switch
        {
            ID.ModSigil_ShopTwice => Sprite.Named("MapNode_Shop_small"),
            ID.ModSigil_TakeNoDamage => Sprite.Named("HpBarHeart"),
            ID.ModSigil_ScrapGear => SpriteCache.hats[0],
            ID.ModSigil_GetChests => Sprite.Named("ChestL"),
            ID.ModSigil_GetShrines => ID.TraitShrineDash.Sprite(),
            ID.ModSigil_BellNoKill => Sprite.Named("Bounty"),
            ID.ModSigil_RingBells => Sprite.Named("BellIcon"),
            ID.ModSigil_ZoneNoDash => ID.DecoyDash.Sprite(),
            ID.ModSigil_FlaskChugger => ID.FlaskBasic.Sprite(),
            ID.ModSigil_SighSeer => Sprite.Named("MapIcon_0"),
            ID.ModSigil_SecondOption => Sprite.Named("MapNode_Mixed_small"),
            ID.ModSigil_DiceUser => SpriteCache.magicDiceBase,
            _ => SpriteCache.questionMark,
        };

    private static Sprite? RewardIcon(ID reward) =>
        reward switch
        {
            ID.RewardDice => SpriteCache.magicDiceBase,
            ID.ModReward_Trinket => ID.Trinket_EmberFeather.Sprite(),
            ID.ModReward_FlaskCharge => ID.FlaskBasic.Sprite(),
            ID.ModReward_FreeShop => SpriteCache.gold_base,
            ID.ModReward_DamageTrinket => SpriteCache.hats[0],
            ID.ModReward_SpeedTrinket => ID.DoubleDash.Sprite(),
            ID.ModReward_RandomLegendary => SpriteCache.wands[0],
            ID.ModReward_MiniEvent => Sprite.Named("AnvilIcon"),
            ID.ModReward_ChestSpawn => Sprite.Named("ChestL"),
            ID.ModReward_ShrineSpawn => ID.TraitShrineSpell.Sprite(),
            ID.ModReward_TraitCycle => ID.TraitFlasks_OneChargeMiracle.Sprite(),
            _ => SpriteCache.questionMark,
        };

    private GameEffectDesc Sigil(EmbarkScreenItem item) => fatesManager.lumarSigils[item.sigilLink];

    private ModComponent Quest(EmbarkScreenItem item) => Sigil(item).mods[0];

    private ModComponent Reward(EmbarkScreenItem item) => Sigil(item).mods[1];
}
