namespace LumarOrrivane.Build.Trinkets.Flasks;

/// <summary>Lumar Filter: unspent flask charges improve dropped gear.</summary>
public sealed class TraitFlasks_GearAugury : TrinketDef
{
    public override void Setup()
    {
        myName = "Lumar Filter";
        GetSprites("Trinkets_44");
        // TODO: the description, and the effect.
    }
}
