using LumarOrrivane.Build.Mods;
using LumarOrrivane.Casting;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Gear;

/// <summary>Makes up random effects for one slot, whose value comes as close to a budget as the dice allow.</summary>
public sealed class EffectComposer(J j, GearSlot slot)
{
    private const int Candidates = 4;
    private const float BetterCandidateChance = 0.7f;
    private const int KindWeight = 100;
    private const int DirectCastTriggerWeight = 30;

    /// <summary>How many modifiers join the kind that an effect is built around, and the budget that this takes.</summary>
    private static readonly (int Count, int Weight, int Budget)[] ConstantExtras = [(0, 50, 0), (1, 32, 4), (2, 18, 8)];
    private static readonly (int Count, int Weight, int Budget)[] TriggeredExtras =
    [
        (0, 20, 0),
        (1, 50, 4),
        (2, 32, 8),
        (3, 18, 12),
    ];

    /// <summary><see cref="ID.LoadoutSpell1"/> stands for any one of the wizard's spells.</summary>
    private static readonly CastTargetOption[] CastTargets =
    [
        new(ID.CastTypeDirect, ID.LoadoutSpell1, 1, 10000),
        new(ID.CastTypeDirect, ID.AllSpells, 3, 5000),
        new(ID.CastTypeChain, ID.LoadoutSpell1, 1.5f, 8000),
        new(ID.CastTypeChain, ID.AllSpells, 4.5f, 4000),
        new(ID.CastTypeAll, ID.LoadoutSpell1, 3, 6000),
        new(ID.CastTypeAll, ID.AllSpells, 9, 3000),
    ];

    /// <summary>
    /// One component of each kind within the budget, or null if there is none such. The first kind gets the highest
    /// level that leaves room for the others, then the second, and so on.
    /// </summary>
    public static MyList<ModComponent>? TryComputeModCombination(
        ReadOnlySpan<ModDef> picks,
        float budget,
        float spent = 0
    )
    {
        if (picks.IsEmpty)
            return [];

        var levels = picks[0].possibleComponents;
        for (int i = levels.Length - 1; i >= 0; i--)
        {
            float total = spent + levels[i].value;
            if (total <= budget && TryComputeModCombination(picks[1..], budget, total) is { } rest)
                return [levels[i], .. rest];
        }
        return null;
    }

    /// <summary>The best of a few candidates.</summary>
    public GameEffectDesc ConstructGed(float potential)
    {
        var best = ConstructCandidateGed(potential);
        for (int i = 1; i < Candidates; i++)
        {
            var candidate = ConstructCandidateGed(potential);
            if (Beats(candidate.level, best.level, potential))
                best = candidate;
        }
        return best;
    }

    private static bool Beats(float candidate, float best, float potential) =>
        candidate > potential && best > potential
            ? candidate < best
            : candidate < potential && (best >= potential || (candidate > best && Rand.Bool(BetterCandidateChance)));

    private static WeightedList<T> Weighted<T>(IEnumerable<T> items, Func<T, int> weight)
    {
        var list = new WeightedList<T>();
        foreach (var item in items)
            list.Add(item, weight(item));
        return list;
    }

    /// <summary>Every item once, the heavier ones likely to come sooner.</summary>
    private static IEnumerable<T> Shuffled<T>(IEnumerable<T> items, Func<T, int> weight)
    {
        var left = Weighted(items, weight);
        while (left.Count > 0)
            yield return left.getAndRemove;
    }

    private GameEffectDesc ConstructCandidateGed(float potential)
    {
        var head = Weighted(
            j.modDB.triggerTypesBySlot[slot],
            kind => kind.amDirectCastTrigger ? DirectCastTriggerWeight : KindWeight
        ).get;
        var effect = head.constantEffect ? ConstantEffect(head, potential) : TriggeredEffect(head, potential);

        var spells = j.miscValues.equippedSpells;
        if (effect.triggerSpell == ID.LoadoutSpell1)
            effect.triggerSpell = spells.random.id;
        if (effect.bonusSpell == ID.LoadoutSpell1)
            effect.bonusSpell = new MyList<SpellDef>(spells.Where(spell => spell.id != effect.triggerSpell)).random.id;
        return effect;
    }

    /// <summary>A budget that nothing fits into grows until something does.</summary>
    private GameEffectDesc ConstantEffect(ModDef head, float potential)
    {
        var allowed = j.modDB.castTargetsBySlot[slot];
        for (float budget = potential; ; budget++)
        {
            foreach (var option in Shuffled(CastTargets, target => target.CombinedWeight))
            {
                if (!allowed.Contains(option.CastType) || !allowed.Contains(option.TargetSpell))
                    continue;
                if (FitMods(head, ConstantExtras, budget, budget / option.EffectiveMultiplier) is not { } mods)
                    continue;
                return new()
                {
                    level = mods.Sum(mod => mod.value) * option.EffectiveMultiplier,
                    triggerSpell = option.TargetSpell,
                    triggerCastType = option.CastType,
                    mods = mods,
                };
            }
        }
    }

    private GameEffectDesc TriggeredEffect(ModDef head, float potential)
    {
        for (float budget = potential; ; budget++)
        {
            if (FitMods(head, TriggeredExtras, potential, budget) is not { } mods)
                continue;
            return new()
            {
                level = mods.Sum(mod => mod.value),
                triggerSpell = head.amDirectCastTrigger ? ID.Blank : ID.LoadoutSpell1,
                triggerCastType = head.amDirectCastTrigger ? head.id : ID.CastTypeAll,
                bonusSpell = ID.LoadoutSpell1,
                mods = mods,
            };
        }
    }

    /// <summary>Tries each number of extra modifiers that the potential allows, until one fits the budget.</summary>
    private MyList<ModComponent>? FitMods(
        ModDef head,
        (int Count, int Weight, int Budget)[] extras,
        float potential,
        float budget
    )
    {
        var others = j.modDB.constantEffectsBySlot[slot].Where(kind => kind != head);
        var affordable = extras.Where(extra => extra.Count == 0 || potential >= extra.Budget);
        foreach (var (count, _, _) in Shuffled(affordable, extra => extra.Weight))
        {
            if (TryComputeModCombination([head, .. Shuffled(others, _ => KindWeight).Take(count)], budget) is { } mods)
                return mods;
        }
        return null;
    }

    /// <summary>Which casts a constant effect reaches, and by how much that multiplies its value.</summary>
    private sealed record CastTargetOption(ID CastType, ID TargetSpell, float EffectiveMultiplier, int CombinedWeight);
}
