namespace LumarOrrivane.Build.Trinkets.Dashing;

/// <summary>Circuit Breaker: spells are cast by dashing, and in no other way.</summary>
public sealed class TraitDash_HotbarDisruptor : TrinketDef
{
    public override void Setup()
    {
        Present(
            "Circuit Breaker",
            "Trinkets_12",
            "You can no longer Direct Cast Spells from your Hotbar. Instead, Dashing casts all of them, and "
                + "Auto Cast Dashes for you. Your Damage is multiplied by your Cooldown Recovery Rate."
        );
        exclusive = true;
    }
}
