namespace LumarOrrivane.Build.Trinkets.Pickups;

/// <summary>Cosmic Wisp: mobs drop extra souls.</summary>
public sealed class TraitPickups_SoulSurge : TrinketDef
{
    public override void Setup() =>
        Present("Cosmic Wisp", "Trinkets_14", "Enemies drop an extra Soul pickup with 10% value.");
}
