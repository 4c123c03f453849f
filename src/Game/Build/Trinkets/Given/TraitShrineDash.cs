namespace LumarOrrivane.Build.Trinkets.Given;

/// <summary>Dash Shrine: a short blessing that halves the dash cooldown.</summary>
public sealed class TraitShrineDash : TrinketDef
{
    public override void Setup()
    {
        myName = "Dash Shrine";
        GetSprites("AltarIcon1");
        canRoll = false;
        // TODO: the description, and the effect.
    }
}
