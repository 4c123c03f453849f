namespace LumarOrrivane.Build.Trinkets.GoldFiend;

/// <summary>Dragon's Blood: gold in hand adds damage and speeds up cooldowns.</summary>
public sealed class TraitGoldFiend_DragonsBlood : TrinketDef
{
    public override void Setup()
    {
        myName = "Dragon's Blood";
        GetSprites("Trinkets_71");
        // TODO: the description, and the effect.
    }
}
