namespace LumarOrrivane.Build.Trinkets.DirectCast;

/// <summary>Arcane Shackle: Chain Casts advance a cooldown instead of happening.</summary>
public sealed class TraitDirectCast_ChainLock : TrinketDef
{
    public override void Setup() =>
        Present(
            "Arcane Shackle",
            "Trinkets_8",
            "When a Chain Cast would occur (excluding Echo), stop it from occurring. Instead, a random Spell "
                + "recovers 25% of its Cooldown, down to 10% remaining."
        );
}
