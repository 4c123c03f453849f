namespace LumarOrrivane.Build.Trinkets.TakingDamage;

/// <summary>Lumar Coffin: a mob that hits the wizard dies soon after.</summary>
public sealed class TraitTakingDamage_ReactiveDemise : TrinketDef
{
    public override void Setup()
    {
        myName = "Lumar Coffin";
        GetSprites("Trinkets_42");
        exclusive = true;
        // TODO: the description.
    }
}
