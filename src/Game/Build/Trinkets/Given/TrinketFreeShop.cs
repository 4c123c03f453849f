namespace LumarOrrivane.Build.Trinkets.Given;

/// <summary>Shop Ticket: everything in the next shop is free.</summary>
public sealed class TrinketFreeShop : TrinketDef
{
    public override void Setup()
    {
        myName = "Shop Ticket";
        GetSprites("MapNode_Shop_small");
        canRoll = false;
        // TODO: the description, and the effect.
    }
}
