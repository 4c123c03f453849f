namespace LumarOrrivane.Build.Trinkets.Cadence;

/// <summary>Metronome: a Direct Cast of another spell than the last two gains a level, lifetime and echo.</summary>
public sealed class TraitCadence_DynamicShift : TrinketDef
{
    public override void Setup()
    {
        myName = "Metronome";
        GetSprites("Trinkets_38");
        // TODO: the description.
    }
}
