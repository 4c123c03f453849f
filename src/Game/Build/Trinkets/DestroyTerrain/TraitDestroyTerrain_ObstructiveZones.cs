namespace LumarOrrivane.Build.Trinkets.DestroyTerrain;

/// <summary>Miniature Obelisk: zones hold more terrain to break.</summary>
public sealed class TraitDestroyTerrain_ObstructiveZones : TrinketDef
{
    public override void Setup()
    {
        myName = "Miniature Obelisk";
        GetSprites("Trinkets_40");
        // TODO: the description, and the effect.
    }
}
