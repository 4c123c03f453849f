namespace LumarOrrivane.Build.Trinkets.MonoSpell;

/// <summary>Deadman's Trigger: the first Multicast after a kill gains a level.</summary>
public sealed class TraitMonoSpell_DeadlockMulticast : TrinketDef
{
    /// <summary>A mob was killed since the last Multicast.</summary>
    public static bool trigger;

    public override void Setup()
    {
        myName = "Deadman's Trigger";
        GetSprites("Trinkets_19");
        // TODO: the description, and the effect.
    }
}
