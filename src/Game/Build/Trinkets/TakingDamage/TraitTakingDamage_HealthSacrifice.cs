namespace LumarOrrivane.Build.Trinkets.TakingDamage;

/// <summary>Crucible: costs half the wizard's health; Direct Casts gain a level after a hit is taken.</summary>
public sealed class TraitTakingDamage_HealthSacrifice : TrinketDef
{
    public override void Setup()
    {
        myName = "Crucible";
        GetSprites("Trinkets_16");
        // TODO: the description, and the effect.
    }
}
