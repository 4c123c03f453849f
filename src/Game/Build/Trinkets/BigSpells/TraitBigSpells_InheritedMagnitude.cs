namespace LumarOrrivane.Build.Trinkets.BigSpells;

/// <summary>Lumaric Weight: a Chain Cast takes on some of the size of the spell that set it off.</summary>
public sealed class TraitBigSpells_InheritedMagnitude : TrinketDef
{
    public override void Setup() =>
        Present(
            "Lumaric Weight",
            "Trinkets_3",
            "Chain Cast Spells gain bonus Size equal to 25% of the size of the triggering spell."
        );
}
