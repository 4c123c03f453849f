namespace LumarOrrivane.Build.Trinkets.Pickups;

/// <summary>Sundial: each pickup advances the cooldown of the spell cast last.</summary>
public sealed class TraitPickups_CooldownAccelerator : TrinketDef
{
    public override void Setup()
    {
        myName = "Sundial";
        GetSprites("Trinkets_62");
        // TODO: the description, and the effect.
    }
}
