namespace LumarOrrivane.Build.Trinkets.SlowMovement;

/// <summary>Mystic Bark: moving slowly adds damage, and casting slows the wizard.</summary>
public sealed class TraitSlowMovement_TemporalStrain : TrinketDef
{
    public override void Setup()
    {
        myName = "Mystic Bark";
        GetSprites("Trinkets_41");
        // TODO: the description, and the effect.
    }
}
