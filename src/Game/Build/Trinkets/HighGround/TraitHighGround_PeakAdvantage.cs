namespace LumarOrrivane.Build.Trinkets.HighGround;

/// <summary>Shimmering Timber: cooldowns recover faster while the wizard stands above the nearest mob.</summary>
public sealed class TraitHighGround_PeakAdvantage : TrinketDef
{
    public override void Setup()
    {
        myName = "Shimmering Timber";
        GetSprites("Trinkets_57");
        // TODO: the description, and the effect.
    }
}
