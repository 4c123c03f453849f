namespace LumarOrrivane.Build.Trinkets.Cadence;

/// <summary>Kaleidoscope Conduit: a Direct Cast of another spell than the last gains a level.</summary>
public sealed class TraitCadence_VariedCasting : TrinketDef
{
    public override void Setup() =>
        Present(
            "Kaleidoscope Conduit",
            "Trinkets_35",
            "When you Direct Cast a Spell that is different from the last Spell you Direct Cast, gain +1 Level."
        );
}
