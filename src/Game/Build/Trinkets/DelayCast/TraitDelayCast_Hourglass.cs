/*
 * Watches casts and may answer a delayed Chain Cast with a Multicast of some other equipped spell.
 * WatchersOf picks the cast list that leads to OnSpellCast, which checks the cast and rolls the
 * chance. It then fills the reused candidates list and hands a random entry to the multicaster
 * that Setup created.
 */
using LumarOrrivane.Build.Trinkets.Patterns;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Build.Trinkets.DelayCast;

/// <summary>Hourglass: a delayed Chain Cast may Multicast another equipped spell.</summary>
public sealed class TraitDelayCast_Hourglass : SpellWatcherTrinket
{
    private const float Chance = 0.3f;

    /// <summary>A slot's own cast, and the Chain Cast that it set off.</summary>
    private const int FirstLinkHistory = 2;

    /// <summary>
    /// Kept between casts to save allocations; its contents mean nothing outside OnSpellCast.
    /// </summary>
    private readonly MyList<SpellDef> candidates = new();
    private Multicaster multicaster = null!;

    public override void Setup()
    {
        Present(
            "Hourglass",
            "Trinkets_33",
            "Chain Casts that are Delayed have a 30% chance to Multicast another of your Spells, if they are "
                + "the first link of their chain."
        );
        multicaster = new Multicaster(j, canChain: true);
    }

    public override void OnSpellCast(CastProperties priorCast)
    {
        // A history of exactly two entries marks the first link: a Direct Cast has fewer and later
        // links have more.
        bool delayedFirstLink = priorCast.chainCastHistory.Count == FirstLinkHistory && priorCast.dynamicTags.delay > 0;
        if (!delayedFirstLink || !priorCast.CanChain || !Rand.Bool(Chance))
            return;

        triggerFlag = true;
        // Cleared first because the last call's spells are still in it. With A, B, C and D
        // equipped and a history of A then B, the choice is between C and D.
        candidates.Clear();
        candidates.AddRange(miscValues.equippedSpells);
        foreach (var spell in priorCast.chainCastHistory)
            candidates.Remove(spell);
        multicaster.Cast(candidates.random, priorCast);
    }

    protected override MyList<JCore> WatchersOf(SpellDef spell) => spell.onCastWatchers;
}
