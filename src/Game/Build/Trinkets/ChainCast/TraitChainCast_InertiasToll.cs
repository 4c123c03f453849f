/*
 * Signals the trinket as active for a short time after a Chain Cast. Setup registers for Update,
 * and WhileOwned then compares the world time with the shared time of the last Chain Cast. It
 * changes no enemy cooldown itself.
 */
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Time;

namespace LumarOrrivane.Build.Trinkets.ChainCast;

/// <summary>Stone of Burden: mobs attack less often for a while after each cast.</summary>
public sealed class TraitChainCast_InertiasToll : TrinketDef
{
    private const long FlashAfterChainMs = 1000;

    public override void Setup()
    {
        Present(
            "Stone of Burden",
            "Trinkets_61",
            "If you have cast a Spell from your Hotbar within the last 3 seconds, Enemy attack cooldowns are "
                + "25% longer."
        );
        Register(MasterEvent.Update);
    }

    protected override void WhileOwned()
    {
        // The limit is inclusive: a Chain Cast at 4000 ms still triggers at 5000 ms, but not at
        // 5001.
        if (MyTime.currentTimeWorld - CastProperties.lastChainCastAt <= FlashAfterChainMs)
            SteadyTrigger();
    }
}
