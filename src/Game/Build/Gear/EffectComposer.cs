using System.Runtime.InteropServices;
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

    // Gear drops in the thick of a fight, so the lists that it is drawn from are reused.
    private static readonly WeightedList<ModDef> KindsLeft = new();
    private static readonly WeightedList<int> CountsLeft = new();
    private static readonly WeightedList<CastTargetOption> TargetsLeft = new();
    private static readonly List<ModDef> Picks = [];
    private static readonly MyList<SpellDef> OtherSpells = [];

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
            if (total > budget || TryComputeModCombination(picks[1..], budget, total) is not { } mods)
                continue;
            mods.Insert(0, levels[i]);
            return mods;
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

    private static float ValueOf(MyList<ModComponent> mods)
    {
        double total = 0;
        foreach (var mod in mods)
            total += mod.value;
        return (float)total;
    }

    private GameEffectDesc ConstructCandidateGed(float potential)
    {
        KindsLeft.Clear();
        foreach (var kind in j.modDB.triggerTypesBySlot[slot])
            KindsLeft.Add(kind, kind.amDirectCastTrigger ? DirectCastTriggerWeight : KindWeight);
        var head = KindsLeft.get;
        var effect = head.constantEffect ? ConstantEffect(head, potential) : TriggeredEffect(head, potential);

        var spells = j.miscValues.equippedSpells;
        if (effect.triggerSpell == ID.LoadoutSpell1)
            effect.triggerSpell = spells.random.id;
        if (effect.bonusSpell == ID.LoadoutSpell1)
            effect.bonusSpell = AnySpellBut(effect.triggerSpell);
        return effect;
    }

    private ID AnySpellBut(ID excluded)
    {
        OtherSpells.Clear();
        foreach (var spell in j.miscValues.equippedSpells)
        {
            if (spell.id != excluded)
                OtherSpells.Add(spell);
        }
        return OtherSpells.random.id;
    }

    /// <summary>A budget that nothing fits into grows until something does.</summary>
    private GameEffectDesc ConstantEffect(ModDef head, float potential)
    {
        var allowed = j.modDB.castTargetsBySlot[slot];
        for (float budget = potential; ; budget++)
        {
            TargetsLeft.Clear();
            foreach (var target in CastTargets)
                TargetsLeft.Add(target, target.CombinedWeight);
            while (TargetsLeft.Count > 0)
            {
                var option = TargetsLeft.getAndRemove;
                if (!allowed.Contains(option.CastType) || !allowed.Contains(option.TargetSpell))
                    continue;
                if (FitMods(head, ConstantExtras, budget, budget / option.EffectiveMultiplier) is not { } mods)
                    continue;
                return new()
                {
                    level = ValueOf(mods) * option.EffectiveMultiplier,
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
                level = ValueOf(mods),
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
        CountsLeft.Clear();
        foreach (var extra in extras)
        {
            if (extra.Count == 0 || potential >= extra.Budget)
                CountsLeft.Add(extra.Count, extra.Weight);
        }
        while (CountsLeft.Count > 0)
        {
            if (TryComputeModCombination(PickKinds(head, CountsLeft.getAndRemove), budget) is { } mods)
                return mods;
        }
        return null;
    }

    /// <summary>The head and so many other kinds, if the slot has that many. Good until the next call.</summary>
    private ReadOnlySpan<ModDef> PickKinds(ModDef head, int others)
    {
        KindsLeft.Clear();
        foreach (var kind in j.modDB.constantEffectsBySlot[slot])
        {
            if (kind != head)
                KindsLeft.Add(kind, KindWeight);
        }

        Picks.Clear();
        Picks.Add(head);
        while (Picks.Count <= others && KindsLeft.Count > 0)
            Picks.Add(KindsLeft.getAndRemove);
        return CollectionsMarshal.AsSpan(Picks);
    }

    /// <summary>Which casts a constant effect reaches, and by how much that multiplies its value.</summary>
    private sealed record CastTargetOption(ID CastType, ID TargetSpell, float EffectiveMultiplier, int CombinedWeight)
    {
        public override string ToString() => $"{CastType} + {TargetSpell} (x{EffectiveMultiplier})";
    }
}
