namespace LumarOrrivane.Build.Trinkets.Pickups;

/// <summary>Cosmic Wisp: mobs drop extra souls.</summary>
public sealed class TraitPickups_SoulSurge : TrinketDef
{
    public override void Setup()
    {
        myName = "Cosmic Wisp";
        GetSprites("Trinkets_14");
        // TODO: the description.
    }
}
