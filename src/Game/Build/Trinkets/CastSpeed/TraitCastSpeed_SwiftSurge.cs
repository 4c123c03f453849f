namespace LumarOrrivane.Build.Trinkets.CastSpeed;

/// <summary>Mercury’s Propellant: cooldowns recover faster, at a cost in damage.</summary>
public sealed class TraitCastSpeed_SwiftSurge : TrinketDef
{
    public override void Setup()
    {
        myName = "Mercury’s Propellant";
        GetSprites("Trinkets_37");
        // TODO: the description, and the effect.
    }
}
