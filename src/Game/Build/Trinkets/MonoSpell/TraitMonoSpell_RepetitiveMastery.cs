namespace LumarOrrivane.Build.Trinkets.MonoSpell;

/// <summary>Twinfeather: a Direct Cast of the same spell as the last is likely to echo.</summary>
public sealed class TraitMonoSpell_RepetitiveMastery : TrinketDef
{
    public override void Setup()
    {
        myName = "Twinfeather";
        GetSprites("Trinkets_66");
        // TODO: the description.
    }
}
