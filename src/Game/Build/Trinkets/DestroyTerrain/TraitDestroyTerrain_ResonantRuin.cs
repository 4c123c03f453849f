namespace LumarOrrivane.Build.Trinkets.DestroyTerrain;

/// <summary>Tuning Fork: broken terrain may stand again.</summary>
public sealed class TraitDestroyTerrain_ResonantRuin : TrinketDef
{
    public override void Setup()
    {
        myName = "Tuning Fork";
        GetSprites("Trinkets_65");
        // TODO: the description.
    }
}
