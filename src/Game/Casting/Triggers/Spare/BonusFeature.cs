/*
 * Works out how strong a bonus is and puts it on the stat channel that it raises. Setup comes
 * after the effect, condition and level fields are filled in, since it derives the chance and the
 * target spell from them. Apply then adds the bonus at once or, for a condition that follows from
 * a hit, registers for the hit event; UnApply takes back both. ApplyEffect joins the parts:
 * GetTargetTags finds the tags, BonusValue the figure and Channel the place.
 */
using LumarOrrivane.Build.Bonuses;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Maths;
using static LumarOrrivane.Casting.Triggers.Spare.EffectType;

namespace LumarOrrivane.Casting.Triggers.Spare;

/// <summary>A levelled bonus to one stat of one spell or of all. No gear rolls one as yet.</summary>
public sealed partial class BonusFeature(J root) : Feature(root)
{
    private const float TopLevel = 5;

    /// <summary>Cast speed and the chances of special casts, by level.</summary>
    private static readonly (double Targeted, double Global)[] Steps =
    [
        (0, 0),
        (0.1, 0.05),
        (0.2, 0.15),
        (0.3, 0.15),
        (0.4, 0.2),
        (0.5, 0.25),
    ];

    /// <summary>
    /// The one object that ApplyEffect adds to a channel and UnApply unregisters.
    /// </summary>
    public readonly SimpleBonus bonus = new();
    public EffectType effectType;
    public EffectTarget effectTarget;
    public int effectLevel;
    /// <summary>
    /// Null for a Global target, and until Setup or Apply has picked a spell.
    /// </summary>
    public SpellDef? targetSpell;
    public ConditionType conditionType;
    public EffectTarget conditionTarget;
    public float conditionChance;
    public bool allowSecondaryTrigger;

    /// <summary>It comes with the item's slot, and is weaker than a rolled one.</summary>
    public bool implicitStat;

    private bool Targeted => effectTarget != EffectTarget.Global;

    public void Setup()
    {
        SetConditionChance();
        targetSpell = TargetSpell();
    }

    /// <summary>
    /// Depends on the level, so it has to run again when effectLevel changes. At level 3 a plain
    /// hit gives 3 * 0.25 / 5 = 0.15, a Behemoth hit 0.3, a Bounty hit 0.45 and a critical hit 0.6.
    /// </summary>
    public void SetConditionChance() =>
        conditionChance = conditionType switch
        {
            ConditionType.None or ConditionType.OnCast or ConditionType.OnKill or ConditionType.OnNoKill => 1,
            ConditionType.OnHit => effectLevel * 0.25f / TopLevel,
            ConditionType.OnBehemothHit => effectLevel * 0.5f / TopLevel,
            ConditionType.OnBountyHit => effectLevel * 0.75f / TopLevel,
            _ => effectLevel / TopLevel,
        };

    /// <summary>An empty slot falls back on a spell that the wizard has, if there is any.</summary>
    public SpellDef? TargetSpell() =>
        (effectTarget, miscValues.currentSpells.Count) switch
        {
            (EffectTarget.Global, _) => null,
            (EffectTarget.ConditionSpell or EffectTarget.RandomSpell, _) or (_, 0) => wizardManager
                .possibleNewSpells
                .random,
            (EffectTarget.Spell2, >= 2) => miscValues.GetSpell(1),
            (EffectTarget.Spell3, >= 3) => miscValues.GetSpell(2),
            (EffectTarget.Spell3, 2) => miscValues.GetSpell(Rand.Range(2)),
            _ => miscValues.GetSpell(0),
        };

    public void Apply()
    {
        // Keeps the spell that Setup picked: asking again could draw another one for a random
        // target.
        targetSpell ??= TargetSpell();
        // Relies on the order of ConditionType: None and OnCast come first and take effect at
        // once.
        if (conditionType > ConditionType.OnCast)
            Register(MasterEvent.MobHitBySpell);
        else
            ApplyEffect();
    }

    public void UnApply()
    {
        UnRegister(MasterEvent.MobHitBySpell);
        bonus.UnRegister();
    }

    public void ApplyEffect()
    {
        // Without tags there is nothing to raise: the target spell is null, its have is false or
        // it has no caster.
        if (GetTargetTags() is not { } tags)
            return;

        bonus.value = BonusValue();
        // Channel gives null for an effect without a channel, such as SecondaryCast, and then
        // nothing is added.
        Channel(tags)?.AddChild(bonus);
    }

    public SpellTags? GetTargetTags() =>
        !Targeted ? bonusManager.globalTags
        : targetSpell is { have: true } ? targetSpell.spellCaster?.tags
        : null;

    /// <summary>
    /// The implicitStat arms stand first so that they win over the general ones. DamageFlat at
    /// level 3 gives 3 when implicit, 3 * 6 = 18 for a targeted spell and 3 * 3 = 9 for Global. A
    /// level outside Steps reads as (0, 0), so those effects give 0 there.
    /// </summary>
    public double BonusValue() =>
        effectType switch
        {
            DamagePercent or MovementSpeed or HealthPercent when implicitStat => effectLevel * 0.01,
            DamageFlat or HealthFlat when implicitStat => effectLevel,
            DamagePercent => PerLevel(0.6, 0.03),
            DamageFlat => PerLevel(6, 3),
            HealthFlat => effectLevel * 3,
            HealthPercent => effectLevel * 0.03,
            MovementSpeed => effectLevel * 0.02,
            AltCastDamage => effectLevel * 0.25,
            CadenceDamagePer => PerLevel(0.6, 0.2),
            CritChance or CadenceChance or WitherChance => PerLevel(0.15, 0.05),
            CritDamage or EchoDamage or BountyDamage or WitherDamage or ShiftBonus or BehemothBonus => PerLevel(
                0.45,
                0.15
            ),
            CastSpeedPercent or EchoChance or BehemothChance or BountyChance or ShiftChance => ByReach(
                Steps.ElementAtOrDefault(effectLevel)
            ),
            _ => 1,
        };

    public bool SameAs(BonusFeature a) => effectLevel == a.effectLevel && SameAsExceptLevel(a);

    /// <summary>
    /// Compares the choices that define a bonus. The drawn targetSpell is left out, so two
    /// RandomSpell bonuses can match with different spells.
    /// </summary>
    public bool SameAsExceptLevel(BonusFeature a) =>
        (effectType, effectTarget, conditionType, conditionTarget, allowSecondaryTrigger)
        == (a.effectType, a.effectTarget, a.conditionType, a.conditionTarget, a.allowSecondaryTrigger);

    private double PerLevel(double targeted, double global) => effectLevel * ByReach((targeted, global));

    private double ByReach((double Targeted, double Global) value) => Targeted ? value.Targeted : value.Global;

    /// <summary>
    /// Health and Alt Cast damage sit on bonusManager and ignore the tags, so the target spell does
    /// not change where they land.
    /// </summary>
    private BonusTypeMult? Channel(SpellTags tags) =>
        effectType switch
        {
            DamagePercent => tags.damage.add,
            DamageFlat => tags.damageFlat,
            CritChance => tags.critChance.add,
            CritDamage => tags.critDamage.add,
            CastSpeedPercent => tags.castSpeed.add,
            EchoChance => tags.echoChance.add,
            EchoDamage => tags.echoDamage.add,
            BehemothChance => tags.behemothChance.add,
            BehemothBonus => tags.behemothBonus.add,
            CadenceChance => tags.cadenceChance.add,
            CadenceDamagePer => tags.cadenceDamage.add,
            BountyChance => tags.bountyChance.add,
            BountyDamage => tags.bountyDamage.add,
            ShiftChance => tags.shiftChance.add,
            ShiftBonus => tags.shiftBonus.add,
            WitherChance => tags.witherChance.add,
            WitherDamage => tags.witherDamage.add,
            Multiply => tags.multiply,
            HealthPercent => bonusManager.wizardHp.add,
            HealthFlat => bonusManager.wizardHpFlat,
            AltCastDamage => bonusManager.altCastDamage.add,
            _ => null,
        };
}
