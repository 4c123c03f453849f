namespace LumarOrrivane.Build.Trinkets.TakingDamage;

/// <summary>Dark Moonstone: missing health speeds up cooldowns.</summary>
public sealed class TraitTakingDamage_InvertedVitality : TrinketDef
{
    public override void Setup()
    {
        myName = "Dark Moonstone";
        GetSprites("Trinkets_18");
        // TODO: the description, and the effect.
    }
}
