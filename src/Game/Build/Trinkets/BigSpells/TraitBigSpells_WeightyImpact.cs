namespace LumarOrrivane.Build.Trinkets.BigSpells;

/// <summary>Anvil: enlarged spells hit harder and fly slower.</summary>
public sealed class TraitBigSpells_WeightyImpact : TrinketDef
{
    public override void Setup() =>
        Present(
            "Anvil",
            "Trinkets_7",
            "Spells gain percent Damage equal to their bonus Size, but their Movement Speed falls as it rises."
        );
}
