namespace LumarOrrivane.Build.Trinkets.BigSpells;

/// <summary>Lumaric Weight: a Chain Cast takes on some of the size of the spell that set it off.</summary>
public sealed class TraitBigSpells_InheritedMagnitude : TrinketDef
{
    public override void Setup()
    {
        myName = "Lumaric Weight";
        GetSprites("Trinkets_3");
        // TODO: the description.
    }
}
