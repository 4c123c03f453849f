using LumarOrrivane.Core.Events;

namespace LumarOrrivane.Build.Trinkets.MonoSpell;

/// <summary>Deadman's Trigger: the first Multicast after a kill gains a level.</summary>
public sealed class TraitMonoSpell_DeadlockMulticast : TrinketDef
{
    /// <summary>A mob was killed since the last Multicast.</summary>
    public static bool trigger;

    public override void Setup()
    {
        Present(
            "Deadman's Trigger",
            "Trinkets_19",
            "If an Enemy has died from taking Damage since your last Multicast, your next Multicast gains +1 Level."
        );
        Register(MasterEvent.Update);
    }

    protected override void WhileOwned()
    {
        if (trigger)
            SteadyTrigger();
    }
}
