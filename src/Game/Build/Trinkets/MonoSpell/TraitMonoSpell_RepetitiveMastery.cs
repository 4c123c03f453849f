namespace LumarOrrivane.Build.Trinkets.MonoSpell;

/// <summary>Twinfeather: a Direct Cast of the same spell as the last is likely to echo.</summary>
public sealed class TraitMonoSpell_RepetitiveMastery : TrinketDef
{
    public override void Setup() =>
        Present(
            "Twinfeather",
            "Trinkets_66",
            "When you Direct Cast the same Spell twice in a row, it gains +50% chance to Echo."
        );
}
