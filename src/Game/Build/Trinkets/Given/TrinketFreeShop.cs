using LumarOrrivane.Core.Maths;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Trinkets.Given;

/// <summary>Shop Ticket: everything in the next shop is free.</summary>
public sealed class TrinketFreeShop : TrinketDef
{
    private const int SeedSteps = 21;

    public override void Setup()
    {
        Present(
            "Shop Ticket",
            "MapNode_Shop_small",
            "Shop Items are Free. Lose this Trinket after leaving a Shop Location."
        );
        canRoll = false;
    }

    /// <summary>A shop that the wizard stands in is stocked anew, at its new prices.</summary>
    public override void OnFirstGain(Trinket t)
    {
        if (mapManager.currentNode?.type != ID.MapShop)
            return;

        Rand.SetStream(Rand.Stream.zones);
        Rand.seed = Rand.NextSeed(Rand.seed, SeedSteps);
        var offered = j.shopLocation.choices.LastOrDefault() as Trinket;
        j.shopLocation.CreateShopOptions(offered?.def.id ?? ID.Blank);
    }
}
