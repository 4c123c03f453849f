namespace LumarOrrivane.Build.Trinkets.GoldFiend;

/// <summary>Purple Satchel: chests hold more gold, and each one opened in a zone adds damage.</summary>
public sealed class TraitGoldFiend_PurpleSatchel : TrinketDef
{
    /// <summary>Chests opened in this combat zone.</summary>
    public static int chestsCollected;

    public override void Setup()
    {
        myName = "Purple Satchel";
        GetSprites("Trinkets_73");
        // TODO: the description, and the effect.
    }
}
