/*
 * Groups one bonus channel per stat and does no arithmetic of its own; the fields are readonly, so
 * a channel is changed in place and never swapped for another.
 */
using LumarOrrivane.Build.Bonuses;

namespace LumarOrrivane.Casting;

/// <summary>The stat channels of one hotbar slot, or the global ones that every slot combines with its own.</summary>
public sealed class SpellTags
{
    /// <summary>
    /// SpellDef.GetMultiplyNum cuts this to a whole number and adds it to a base count, so 2 turns
    /// 3 into 5.
    /// </summary>
    public readonly BonusTypeFlat multiply = new();
    public readonly BonusType damage = new();
    public readonly BonusTypeFlat damageFlat = new();
    public readonly BonusType castSpeed = new();
    public readonly BonusType timeFactor = new();
    public readonly BonusType sizeFactor = new();
    /// <summary>
    /// From here on, each chance is followed by the channel for its strength.
    /// </summary>
    public readonly BonusTypeChance critChance = new();
    public readonly BonusType critDamage = new();
    public readonly BonusTypeChance echoChance = new();
    public readonly BonusType echoDamage = new();
    public readonly BonusTypeChance cadenceChance = new();
    public readonly BonusType cadenceDamage = new();
    public readonly BonusTypeChance behemothChance = new();
    public readonly BonusType behemothBonus = new();
    public readonly BonusTypeChance bountyChance = new();
    public readonly BonusType bountyDamage = new();
    public readonly BonusTypeChance witherChance = new();
    public readonly BonusType witherDamage = new();
    public readonly BonusTypeChance shiftChance = new();
    public readonly BonusType shiftBonus = new();
}
