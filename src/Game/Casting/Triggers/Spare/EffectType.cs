/*
 * Selects the wording, strength and stat channel of a BonusFeature; a member without arms in
 * BonusValue and Channel counts as 1 and is added to no channel.
 */
namespace LumarOrrivane.Casting.Triggers.Spare;

/// <summary>What a <see cref="BonusFeature"/> raises or does.</summary>
public enum EffectType
{
    DamagePercent,
    DamageFlat,
    CritChance,
    CritDamage,
    CastSpeedPercent,
    EchoChance,
    EchoDamage,
    BehemothChance,
    BehemothBonus,
    CadenceChance,
    CadenceDamagePer,
    BountyChance,
    BountyDamage,
    ShiftChance,
    ShiftBonus,
    WitherChance,
    WitherDamage,
    Multiply,
    MovementSpeed,
    HealthPercent,
    HealthFlat,
    AltCastDamage,
    SecondaryCast,
}
