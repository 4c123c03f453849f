/*
 * Gives Direct Casts a level for each copy while no mob is within range. WhileOwned passes the
 * test to SwitchWith, which calls Apply only on a change, so the level does not pile up frame by
 * frame.
 */
using LumarOrrivane.Build.Trinkets.Patterns;
using LumarOrrivane.Core.Events;

namespace LumarOrrivane.Build.Trinkets.LongRange;

/// <summary>Spyglass: Direct Casts gain a level while no mob is near.</summary>
public sealed class TraitLongRange_DistanceBonus : SwitchedTrinket
{
    private const float Range = 2f;

    public override void Setup()
    {
        Present(
            "Spyglass",
            "Trinkets_60",
            "If there are no Enemies within 2 Tiles of the Wizard, gain +1 Level for all Direct Casts."
        );
        Register(MasterEvent.Update);
    }

    protected override void WhileOwned() => SwitchWith(!MobWithin(Range));

    protected override void Apply(int copies) => bonusManager.globalDirectCasts.level += copies;
}
