using LumarOrrivane.Build.Bonuses;

namespace LumarOrrivane.Build.Trinkets.CastSpeed;

/// <summary>Calipers: casting is faster, but a Direct Cast may fail to chain.</summary>
public sealed class TraitCastSpeed_RapidPrecision : TrinketDef
{
    private const double CastSpeed = 0.5;

    public override void Setup() =>
        Present(
            "Calipers",
            "Trinkets_10",
            "All Spells gain +50% Cooldown Recovery Rate, but Direct Casts have a 25% chance to be unable to Chain."
        );

    public override void OnGain(Trinket t) =>
        t.bonus = SimpleBonus.GetOn(CastSpeed, bonusManager.globalTags.castSpeed.add);
}
