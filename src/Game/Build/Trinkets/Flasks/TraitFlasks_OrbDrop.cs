namespace LumarOrrivane.Build.Trinkets.Flasks;

/// <summary>Alchemy Kit: chests also drop a health orb and gold.</summary>
public sealed class TraitFlasks_OrbDrop : TrinketDef
{
    public override void Setup()
    {
        myName = "Alchemy Kit";
        GetSprites("Trinkets_4");
        // TODO: the description, and the effect.
    }
}
