namespace LumarOrrivane.Build.Trinkets.Cadence;

/// <summary>Metronome: a Direct Cast of another spell than the last two gains a level, lifetime and echo.</summary>
public sealed class TraitCadence_DynamicShift : TrinketDef
{
    public override void Setup() =>
        Present(
            "Metronome",
            "Trinkets_38",
            "When you Direct Cast a Spell that is different from the last two Spells you Direct Cast, it "
                + "gains +1 Level, +10% Lifetime and +10% Echo Chance."
        );
}
