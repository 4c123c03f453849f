namespace LumarOrrivane.Build.Trinkets.Dashing;

/// <summary>Reserve Spark: one more dash charge.</summary>
public sealed class TraitDash_ExtraCharge : TrinketDef
{
    public override void Setup() => Present("Reserve Spark", "Trinkets_55", "Gain an additional Dash Charge.");
}
