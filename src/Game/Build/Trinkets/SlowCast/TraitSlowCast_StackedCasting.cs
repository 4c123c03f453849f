namespace LumarOrrivane.Build.Trinkets.SlowCast;

/// <summary>Lumar Fang: a Direct Cast sets off the other two spells, and cooldowns recover slower.</summary>
public sealed class TraitSlowCast_StackedCasting : TrinketDef
{
    public override void Setup()
    {
        Present(
            "Lumar Fang",
            "Trinkets_43",
            "Your Cooldowns are increased by +100%, but whenever you Direct Cast a Spell, your other Spells "
                + "are cast too and their Cooldowns restart."
        );
        exclusive = true;
    }
}
