/*
 * Puts a bonus into words: a name for the item that carries it and a description of what it does.
 * GetDesc parts two cases: a conditional bonus goes to AltCastDesc, an unconditional one is built
 * from the Wordings table and the figure of BonusValue. Either may ask TargetSpellName for the
 * spell acted on. For a slot that reads targetSpell, so Setup or Apply must have run first.
 */
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Spells.SkyStrikes;
using LumarOrrivane.Spells.Thrown;
using LumarOrrivane.Spells.Wards;
using static LumarOrrivane.Casting.Triggers.Spare.EffectType;

namespace LumarOrrivane.Casting.Triggers.Spare;

// These are English only: they need keys before a player sees them.
public sealed partial class BonusFeature
{
    /// <summary>The name of an item that has the effect, and what the effect's figure is followed by.</summary>
    private static readonly Dictionary<EffectType, (string? ItemName, string? Stat)> Wordings = new()
    {
        [DamagePercent] = ("{0} of Damage", " Damage"),
        [DamageFlat] = ("Piercing {0}", " Damage"),
        [CritChance] = ("{0} of Critically", " Critical Hit Chance"),
        [CritDamage] = ("Deadly {0}", " Critical Hit Damage"),
        [CastSpeedPercent] = ("{0} of Haste", " Cast Speed"),
        [EchoChance] = ("{0} of Echoes", " Echo Cast Chance"),
        [EchoDamage] = ("{0} of Amplification", " Echo Cast Damage"),
        [BehemothChance] = ("{0} of Giants", " Behemoth Cast Chance"),
        [BehemothBonus] = ("Crushing {0}", " Behemoth Damage and "),
        [CadenceChance] = ("{0} of Cadence", " Chance on cast to gain a Cadence Charge"),
        [CadenceDamagePer] = ("Rhythmic {0}", null),
        [BountyChance] = ("{0} of Bounty", " Bounty Cast Chance"),
        [BountyDamage] = (null, " Bounty Cast Damage"),
        [ShiftChance] = ("{0} of Shifting", " Chance to Shift Cast"),
        [ShiftBonus] = (null, " Shift Delay and Acceleration"),
        [WitherChance] = ("{0} of Ruin", null),
        [WitherDamage] = ("Shattering {0}", " Wither Damage"),
        [Multiply] = ("Swarming {0}", " Spell Multiplication (effect varies per Spell)"),
        [MovementSpeed] = ("{0} of Speed", " Movement Speed"),
        [HealthPercent] = ("{0} of Vitality", " Health"),
        [HealthFlat] = ("{0} of Health", " Health"),
        [AltCastDamage] = ("Auxiliary {0}", " Alt Cast Damage"),
    };

    /// <summary>Empty for an effect that gives an item no name.</summary>
    public string AttachName(string s) => Wordings.GetValueOrDefault(effectType).ItemName?.Replace("{0}", s) ?? "";

    /// <summary>
    /// The slots fall through to targetSpell, whose name may be another slot's spell, since
    /// TargetSpell falls back when a slot is empty: Spell2 with one current spell names the first.
    /// </summary>
    public string TargetSpellName() =>
        effectTarget switch
        {
            EffectTarget.Global => "any Spell",
            EffectTarget.ConditionSpell => "that Spell",
            EffectTarget.RandomSpell => "a random Spell in your Spellbook",
            _ => targetSpell?.myName ?? "No Spell",
        };

    public string GetDesc()
    {
        // A condition is described only together with SecondaryCast; any other conditional effect
        // gives an empty text.
        if (conditionType != ConditionType.None)
            return effectType == SecondaryCast ? AltCastDesc() : "";
        // Catches a missing row as well as a null Stat, as a missing key yields the default pair
        // of nulls. SecondaryCast, CadenceDamagePer and WitherChance thus show the bare enum name.
        if (Wordings.GetValueOrDefault(effectType).Stat is not { } stat)
            return effectType.ToString();

        double value = BonusValue();
        // Flat effects are amounts and get their plus sign here; the rest are fractions, shown as
        // percentages.
        string figure = effectType is DamageFlat or HealthFlat
            ? "+" + Formatter.BigNum(value)
            : Formatter.PercentPlus(value);
        if (effectType == Multiply && Targeted)
            return $"{figure} Chance of +1 {ExtraObject()} for {TargetSpellName()}";
        // Only the local stat grows, not the table's text. A targeted bonus at level 2 has the
        // value 0.9 and so adds 0.45 for size.
        if (effectType == BehemothBonus)
            stat += Formatter.PercentPlus(value / 2) + " Behemoth Size";
        return figure + stat + (Targeted ? " for " + TargetSpellName() : "");
    }

    /// <summary>
    /// The match is on the spell's type; a null targetSpell reads as Projectile.
    /// </summary>
    private string ExtraObject() =>
        targetSpell switch
        {
            FrozenMace => "Bounce",
            Ward => "Additional Small Sigil",
            OmegaBolt => "Additional Small Bolt",
            Brimstone => "Blast",
            _ => "Projectile",
        };

    private string AltCastDesc()
    {
        // With no watched spell the texts speak of spells in general, with or without an article
        // as the sentence needs.
        string? watched = WatchedSpell()?.myName;
        var (spell, subject) = (watched ?? "Spell", watched ?? "a Spell");
        string condition = conditionType switch
        {
            ConditionType.OnCrit => $"When {subject} Critically hits an enemy:",
            ConditionType.OnWitherHit => $"When {subject} hits an enemy that has Wither:",
            ConditionType.OnCadenceHit => $"When {subject} hits an enemy while having an active Cadence Charge:",
            ConditionType.OnEchoHit => $"When an Echo Cast {spell} hits an enemy:",
            ConditionType.OnBehemothHit => $"When a Behemoth {spell} hits an enemy:",
            ConditionType.OnBountyHit => $"When a Bounty Cast {spell} hits an enemy:",
            ConditionType.OnShiftHit => $"When a Shifted {spell} hits an enemy:",
            _ => $"When {subject} hits an enemy:",
        };
        string limit = allowSecondaryTrigger ? "" : " Alt Casts cannot trigger this effect.";
        return $"{condition} {Formatter.PercentNoPlus(conditionChance)} Chance to Alt Cast {TargetSpellName()}.{limit}";
    }

    /// <summary>
    /// Subtracting enum members gives their distance: Spell1 becomes index 0, Spell3 index 2. An
    /// index past the equipped spells gives null, as does a target that is no slot.
    /// </summary>
    private SpellDef? WatchedSpell() =>
        conditionTarget is >= EffectTarget.Spell1 and <= EffectTarget.Spell3
            ? miscValues.equippedSpells.ElementAtOrDefault(conditionTarget - EffectTarget.Spell1)
            : null;
}
