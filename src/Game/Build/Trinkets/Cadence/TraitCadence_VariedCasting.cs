namespace LumarOrrivane.Build.Trinkets.Cadence;

/// <summary>Kaleidoscope Conduit: a Direct Cast of another spell than the last gains a level.</summary>
public sealed class TraitCadence_VariedCasting : TrinketDef
{
    public override void Setup()
    {
        myName = "Kaleidoscope Conduit";
        GetSprites("Trinkets_35");
        // TODO: the description.
    }
}
