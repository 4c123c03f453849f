namespace LumarOrrivane.Build.Trinkets.Dashing;

/// <summary>Voidstone Idol: unspent dash charges speed up casting.</summary>
public sealed class TraitDash_OverchargedSprint : TrinketDef
{
    public override void Setup()
    {
        myName = "Voidstone Idol";
        GetSprites("Trinkets_69");
        // TODO: the description, and the effect.
    }
}
