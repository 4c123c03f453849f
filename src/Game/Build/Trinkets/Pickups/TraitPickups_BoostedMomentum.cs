namespace LumarOrrivane.Build.Trinkets.Pickups;

/// <summary>Weeping Eye: a run of pickups builds up damage and speed.</summary>
public sealed class TraitPickups_BoostedMomentum : TrinketDef
{
    public override void Setup()
    {
        myName = "Weeping Eye";
        GetSprites("Trinkets_70");
        // TODO: the description, and the effect.
    }
}
