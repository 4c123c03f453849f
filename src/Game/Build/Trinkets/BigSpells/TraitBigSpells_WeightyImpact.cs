namespace LumarOrrivane.Build.Trinkets.BigSpells;

/// <summary>Anvil: enlarged spells hit harder and fly slower.</summary>
public sealed class TraitBigSpells_WeightyImpact : TrinketDef
{
    public override void Setup()
    {
        myName = "Anvil";
        GetSprites("Trinkets_7");
        // TODO: the description.
    }
}
