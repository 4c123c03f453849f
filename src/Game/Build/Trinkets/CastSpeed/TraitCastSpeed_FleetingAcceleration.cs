namespace LumarOrrivane.Build.Trinkets.CastSpeed;

/// <summary>Void Turbine: a spell that expires without a hit advances its cooldown.</summary>
public sealed class TraitCastSpeed_FleetingAcceleration : TrinketDef
{
    public override void Setup() =>
        Present(
            "Void Turbine",
            "Trinkets_68",
            "If a Spell Object Expires having not hit any Enemies: that Spell recovers 1% of its Cooldown, "
                + "down to 30% remaining."
        );
}
