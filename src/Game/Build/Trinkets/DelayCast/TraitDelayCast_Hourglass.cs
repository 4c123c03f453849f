namespace LumarOrrivane.Build.Trinkets.DelayCast;

/// <summary>Hourglass: a delayed Chain Cast may Multicast another equipped spell.</summary>
public sealed class TraitDelayCast_Hourglass : TrinketDef
{
    public override void Setup()
    {
        myName = "Hourglass";
        GetSprites("Trinkets_33");
        // TODO: the description, and the effect.
    }
}
