using LumarOrrivane.Build.Trinkets.Patterns;

namespace LumarOrrivane.Build.Trinkets.BigSpells;

/// <summary>Titan's Hammer: hits grow stronger with every mob hit in the last second.</summary>
public sealed class TraitBigSpells_CumulativeCrush : CounterTrinket
{
    public const double DamagePerHit = 0.05;

    public override void Setup() =>
        Present("Titan's Hammer", "Trinkets_63", "+5% Damage for each enemy hit in the last second.");

    public override void MyUpdate(Trinket t) => t.ui.ShowPercent(spellLogic.RecentHits * DamagePerHit);
}
