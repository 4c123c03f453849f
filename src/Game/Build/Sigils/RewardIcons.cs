/*
 * Maps a reward's ID to a picture, mostly borrowed from items, gear and tiles that already have
 * one.
 */
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Sigils;

/// <summary>The pictures that stand for the rewards of Lumar sigils.</summary>
public static class RewardIcons
{
    /// <summary>
    /// Gives null for an ID that has no arm, so a new reward shows no picture until it is added
    /// here. Pictures are looked up at each call, so hats and wands must hold an entry by then.
    /// </summary>
    public static Sprite? Of(ID reward) =>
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
            _ => null,
        };
}
