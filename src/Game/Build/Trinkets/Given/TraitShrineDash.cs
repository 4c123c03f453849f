namespace LumarOrrivane.Build.Trinkets.Given;

/// <summary>Dash Shrine: a short blessing that halves the dash cooldown.</summary>
public sealed class TraitShrineDash : ShrineBlessing
{
    private const double CooldownFactor = 0.5;

    public override void Setup()
    {
        Present("Dash Shrine", "AltarIcon1", "+100% Dash Cooldown Recovery Rate for 4 seconds");
        canRoll = false;
    }

    protected override void Apply(int copies) => bonusManager.dashCooldownFactor *= Math.Pow(CooldownFactor, copies);
}
