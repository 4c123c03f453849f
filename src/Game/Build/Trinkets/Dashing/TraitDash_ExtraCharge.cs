namespace LumarOrrivane.Build.Trinkets.Dashing;

/// <summary>Reserve Spark: one more dash charge.</summary>
public sealed class TraitDash_ExtraCharge : TrinketDef
{
    public override void Setup()
    {
        myName = "Reserve Spark";
        GetSprites("Trinkets_55");
        // TODO: the description.
    }
}
