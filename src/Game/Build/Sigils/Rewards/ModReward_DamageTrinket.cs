/*
 * Names the small damage trinket as its gift and leaves the rest to TrinketReward.
 */
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Sigils.Rewards;

/// <summary>Gives the small damage trinket.</summary>
public sealed class ModReward_DamageTrinket : TrinketReward
{
    protected override ID Gift => ID.Trinket_SmallDamage;

    public override void Init() => id = ID.ModReward_DamageTrinket;
}
