using LumarOrrivane.State;

namespace LumarOrrivane.Build.Trinkets.Given;

/// <summary>Shop Ticket: everything in the next shop is free.</summary>
public sealed class TrinketFreeShop : TrinketDef
{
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
        if (mapManager.currentNode?.type == ID.MapShop)
            j.shopLocation.Reroll(0);
    }
}
