/*
 * Signals a steady trigger while CastProperties.IsLongAgo holds for the time of the last Direct
 * Cast.
 */
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Events;

namespace LumarOrrivane.Build.Trinkets.SlowCast;

/// <summary>Glittering Husk: a Direct Cast after a pause gains levels.</summary>
public sealed class TraitSlowCast_OrbIncentive : TrinketDef
{
    public override void Setup()
    {
        Present(
            "Glittering Husk",
            "Trinkets_30",
            "If you have not Direct Cast a Spell within the last 2 seconds, your next one gains +2 Levels."
        );
        Register(MasterEvent.Update);
    }

    protected override void WhileOwned()
    {
        // Judged afresh on each call from the shared cast time, so no timer here needs a reset.
        if (CastProperties.IsLongAgo(CastProperties.lastDirectCastAt))
            SteadyTrigger();
    }
}
