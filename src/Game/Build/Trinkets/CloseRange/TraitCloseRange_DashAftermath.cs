namespace LumarOrrivane.Build.Trinkets.CloseRange;

/// <summary>Ember Scroll: moving along the aim after a cast adds damage and speed.</summary>
public sealed class TraitCloseRange_DashAftermath : TrinketDef
{
    public override void Setup()
    {
        myName = "Ember Scroll";
        GetSprites("Trinkets_25");
        // TODO: the description, and the effect.
    }
}
