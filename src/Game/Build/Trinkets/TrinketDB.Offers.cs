using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;

namespace LumarOrrivane.Build.Trinkets;

// The seeded draws behind every offer of a trinket.
public sealed partial class TrinketDB
{
    /// <summary>The share of draws that come from the lists of the run's archetypes.</summary>
    private const float classTraitChance = 0.75f;

    /// <summary>The kinds drawn so far in the current batch.</summary>
    private readonly MyList<TrinketDef> tempTraitList = new();

    /// <summary>The candidates of the current draw.</summary>
    private readonly MyList<TrinketDef> traitList = new();

    public TrinketDef RandomClassWeightedTrait => RandomClassWeightedTraits(1).first;

    /// <summary>Draws a batch from the level stream. The next batch overwrites the list.</summary>
    public MyList<TrinketDef> RandomClassWeightedTraits(int num)
    {
        Rand.SetStream(Rand.Stream.level);
        tempTraitList.Clear();
        for (int i = 0; i < num; i++)
            tempTraitList.Add(GetTrinketFixed());
        return tempTraitList;
    }

    /// <summary>Draws from every kind that may be offered, on whichever stream is current.</summary>
    public TrinketDef RandomTrinketFixed()
    {
        ListRollableKinds();
        StrikeOwnedExclusives();
        return traitList.randomFixed;
    }

    private TrinketDef GetTrinketFixed()
    {
        ListCandidates(classDraw: Rand.NextBool(classTraitChance));

        // A short archetype list can run dry.
        if (traitList.Count == 0)
            ListCandidates(classDraw: false);
        return traitList.randomFixed;
    }

    private void ListCandidates(bool classDraw)
    {
        if (classDraw)
        {
            traitList.Clear();
            foreach (var kind in runManager.archetypeTrinketList)
                traitList.Add(trinketDefs[kind]);
        }
        else
        {
            ListRollableKinds();
            foreach (var kind in runManager.archetypeTrinketList)
                traitList.Remove(trinketDefs[kind]);
        }

        StrikeOwnedExclusives();
        foreach (var drawn in tempTraitList)
            traitList.Remove(drawn);
    }

    private void ListRollableKinds()
    {
        traitList.Clear();
        traitList.AddRange(trinketDefsCanRoll.Values);
    }

    private void StrikeOwnedExclusives()
    {
        foreach (var owned in miscValues.currentTrinkets)
        {
            if (owned.def.exclusive)
                traitList.Remove(owned.def);
        }
    }
}
