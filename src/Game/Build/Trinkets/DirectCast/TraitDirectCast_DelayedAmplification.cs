/*
 * Signals the trinket as active while the last Chain Cast lies far enough back. Setup registers
 * for Update so that WhileOwned can check this continually; the echo chance itself is not changed
 * here.
 */
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Events;

namespace LumarOrrivane.Build.Trinkets.DirectCast;

/// <summary>Lumar Tank: casts are likely to echo while nothing has chained lately.</summary>
public sealed class TraitDirectCast_DelayedAmplification : TrinketDef
{
    public override void Setup()
    {
        Present(
            "Lumar Tank",
            "Trinkets_2",
            "If no Chain Cast has occurred within the last 2 seconds: all Casts gain +50% chance to Echo."
        );
        Register(MasterEvent.Update);
    }

    protected override void WhileOwned()
    {
        // IsLongAgo decides the length of the wait, so the 2 seconds in the text must be kept in
        // step with it.
        if (CastProperties.IsLongAgo(CastProperties.lastChainCastAt))
            SteadyTrigger();
    }
}
