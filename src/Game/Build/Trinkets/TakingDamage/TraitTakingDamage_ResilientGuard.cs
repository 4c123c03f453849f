using LumarOrrivane.Core.Events;

namespace LumarOrrivane.Build.Trinkets.TakingDamage;

/// <summary>Prismatic Egg: the first hit after a quiet spell does half its damage.</summary>
public sealed class TraitTakingDamage_ResilientGuard : TrinketDef
{
    public const float RechargeSeconds = 4;

    public override void Setup()
    {
        Present(
            "Prismatic Egg",
            "Trinkets_52",
            "Reduce the Damage of the next hit taken by 50%. Recharges after 4 seconds unharmed."
        );
        Register(MasterEvent.Update);
    }

    protected override void WhileOwned()
    {
        if (wizardManager.timeSinceLastHit >= RechargeSeconds)
            SteadyTrigger();
    }
}
