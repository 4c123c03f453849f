namespace LumarOrrivane.Build.Trinkets.CastSpeed;

/// <summary>Void Turbine: a spell that expires without a hit advances its cooldown.</summary>
public sealed class TraitCastSpeed_FleetingAcceleration : TrinketDef
{
    public override void Setup()
    {
        myName = "Void Turbine";
        GetSprites("Trinkets_68");
        // TODO: the description.
    }
}
