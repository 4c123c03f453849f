namespace LumarOrrivane.Build.Trinkets.BigSpells;

/// <summary>Titan's Hammer: hits grow stronger with every mob hit in the last second.</summary>
public sealed class TraitBigSpells_CumulativeCrush : TrinketDef
{
    public override void Setup()
    {
        myName = "Titan's Hammer";
        GetSprites("Trinkets_63");
        // TODO: the description, and the effect.
    }
}
