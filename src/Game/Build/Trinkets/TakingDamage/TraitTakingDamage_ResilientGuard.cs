namespace LumarOrrivane.Build.Trinkets.TakingDamage;

/// <summary>Prismatic Egg: the first hit after a quiet spell does half its damage.</summary>
public sealed class TraitTakingDamage_ResilientGuard : TrinketDef
{
    public override void Setup()
    {
        myName = "Prismatic Egg";
        GetSprites("Trinkets_52");
        // TODO: the description, and the effect.
    }
}
