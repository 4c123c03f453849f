using LumarOrrivane.State;

namespace LumarOrrivane.Run.Map;

// The reward in pieces. The map shows it whole, as RewardDesc.
public sealed partial class ZoneConfiguration
{
    public string RewardName() => reward.Name();

    public int RewardAmount() =>
        reward switch
        {
            ID.GearDrop => GearReward,
            ID.Gold => GoldReward,
            _ => 1,
        };
}
