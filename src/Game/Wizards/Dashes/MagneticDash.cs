namespace LumarOrrivane.Wizards.Dashes;

/// <summary>A dash that gathers pickups from afar.</summary>
public sealed class MagneticDash : Dash
{
    private const double ExtraRange = 3;

    protected override void MyActivate() => bonusManager.pickupRange += ExtraRange;

    protected override void DeActivate() => bonusManager.pickupRange -= ExtraRange;
}
