namespace LumarOrrivane.Build.Trinkets.CloseRange;

/// <summary>Micro-singularity: nearby mobs speed up casting.</summary>
public sealed class TraitCloseRange_ProximityBonus : TrinketDef
{
    public override void Setup()
    {
        myName = "Micro-singularity";
        GetSprites("Trinkets_39");
        // TODO: the description, and the effect.
    }
}
