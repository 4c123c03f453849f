using LumarOrrivane.Build.Trinkets.Patterns;

namespace LumarOrrivane.Build.Trinkets.DirectCast;

/// <summary>Neural Implant: Direct Casts gain a level, but may fail to chain.</summary>
public sealed class TraitDirectCast_QuickDraw : StatTrinket
{
    public override void Setup() =>
        Present(
            "Neural Implant",
            "Trinkets_45",
            "Direct Cast Spells gain +1 Level, but there is a 25% chance that they cannot Chain Cast."
        );

    protected override void Apply(int copies) => bonusManager.globalDirectCasts.level += copies;
}
