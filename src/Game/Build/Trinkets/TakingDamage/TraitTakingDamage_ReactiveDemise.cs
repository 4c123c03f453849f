namespace LumarOrrivane.Build.Trinkets.TakingDamage;

/// <summary>Lumar Coffin: a mob that hits the wizard dies soon after.</summary>
public sealed class TraitTakingDamage_ReactiveDemise : TrinketDef
{
    public override void Setup()
    {
        Present("Lumar Coffin", "Trinkets_42", "Getting hit by an Enemy causes that Enemy to die after 3 seconds.");
        exclusive = true;
    }
}
