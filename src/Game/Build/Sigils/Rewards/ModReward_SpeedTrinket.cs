/*
 * Names the small speed trinket as its gift and leaves the rest to TrinketReward.
 */
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Sigils.Rewards;

/// <summary>Gives the small speed trinket.</summary>
public sealed class ModReward_SpeedTrinket : TrinketReward
{
    protected override ID Gift => ID.Trinket_SmallSpeed;

    public override void Init() => id = ID.ModReward_SpeedTrinket;
}
