namespace LumarOrrivane.Build.Trinkets.ChainCast;

/// <summary>Pulsing Magnet: spells that can chain pull mobs towards them each second.</summary>
public sealed class TraitChainCast_MagneticPulse : TrinketDef
{
    public override void Setup()
    {
        myName = "Pulsing Magnet";
        GetSprites("Trinkets_54");
        // TODO: the description, and the effect.
    }
}
