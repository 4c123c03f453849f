namespace LumarOrrivane.Build.Trinkets.Dashing;

/// <summary>Impulse Recycler: each dash advances the cooldown of every spell.</summary>
public sealed class TraitDash_BurstAcceleration : TrinketDef
{
    public override void Setup() =>
        Present(
            "Impulse Recycler",
            "Trinkets_34",
            "When you Dash, your Spells instantly recover 30% of their base Cooldown."
        );
}
