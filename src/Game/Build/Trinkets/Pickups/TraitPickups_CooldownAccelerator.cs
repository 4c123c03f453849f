using LumarOrrivane.Casting.Casts;

namespace LumarOrrivane.Build.Trinkets.Pickups;

/// <summary>Sundial: each pickup advances the cooldown of the spell cast last.</summary>
public sealed class TraitPickups_CooldownAccelerator : TrinketDef
{
    private const float CooldownShare = 0.2f;

    public override void Setup() =>
        Present(
            "Sundial",
            "Trinkets_62",
            "When you collect a Pickup, the spell that you last Direct Cast instantly recovers 20% of its Cooldown."
        );

    /// <summary>Called for each pickup collected.</summary>
    public override void Misc()
    {
        if (!have)
            return;

        CastProperties.lastSpellDirectCast?.spellCaster?.Accelerate(CooldownShare * count, 0);
        triggerFlag = true;
    }
}
