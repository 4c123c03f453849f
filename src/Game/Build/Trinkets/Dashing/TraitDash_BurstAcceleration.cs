namespace LumarOrrivane.Build.Trinkets.Dashing;

/// <summary>Impulse Recycler: each dash advances the cooldown of every spell.</summary>
public sealed class TraitDash_BurstAcceleration : TrinketDef
{
    public override void Setup()
    {
        myName = "Impulse Recycler";
        GetSprites("Trinkets_34");
        // TODO: the description.
    }
}
