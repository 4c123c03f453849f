/*
 * Adds as many magic dice to the run's stock as the reward has levels.
 */
using LumarOrrivane.Build.Mods;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Sigils.Rewards;

/// <summary>Gives magic dice.</summary>
public sealed class ModReward_Dice : ModDef
{
    /// <summary>
    /// RewardIcons looks the dice picture up by this same ID.
    /// </summary>
    public override void Init() => id = ID.RewardDice;

    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        S.sx("Gain {x} {icon_6}.", $"{level}");

    public override void Activate(int level) => miscValues.magicDice += level;
}
