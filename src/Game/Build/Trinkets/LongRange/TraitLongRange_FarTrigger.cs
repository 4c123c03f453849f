using LumarOrrivane.Build.Trinkets.Patterns;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;

namespace LumarOrrivane.Build.Trinkets.LongRange;

/// <summary>Pocket Comet: keeping away from mobs builds up a critical cast.</summary>
public sealed class TraitLongRange_FarTrigger : CounterTrinket
{
    private const float Range = 4f;

    /// <summary>The chance, built up so far, that the next Direct Cast is critical.</summary>
    public static float chance;

    public override void Setup()
    {
        Present(
            "Pocket Comet",
            "Trinkets_50",
            "When there are no enemies within 4 Tiles of the Wizard, gain +100% chance per second for your "
                + "next Direct Cast to be Critical: +50% Damage, +25% Size and +25% Movement Speed."
        );
        chance = 0;
        Register(MasterEvent.Update);
    }

    public override void OnDestroy(Trinket t)
    {
        base.OnDestroy(t);
        chance = 0;
    }

    public override void MyUpdate(Trinket t) => t.ui.ShowPercent(Mathm.Clamp01(chance / count));

    protected override void WhileOwned()
    {
        if (!MobWithin(Range))
            chance += MyTime.worldDeltaTime * count;
    }
}
