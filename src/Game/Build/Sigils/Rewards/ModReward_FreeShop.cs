using LumarOrrivane.State;

namespace LumarOrrivane.Build.Sigils.Rewards;

/// <summary>Gives the trinket that makes the next shop free.</summary>
public sealed class ModReward_FreeShop : TrinketReward
{
    protected override ID Gift => ID.Trinket_FreeShop;

    public override void Init() => id = ID.ModReward_FreeShop;
}
