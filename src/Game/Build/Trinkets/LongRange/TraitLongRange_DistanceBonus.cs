namespace LumarOrrivane.Build.Trinkets.LongRange;

/// <summary>Spyglass: Direct Casts gain a level while no mob is near.</summary>
public sealed class TraitLongRange_DistanceBonus : TrinketDef
{
    public override void Setup()
    {
        myName = "Spyglass";
        GetSprites("Trinkets_60");
        // TODO: the description, and the effect.
    }
}
