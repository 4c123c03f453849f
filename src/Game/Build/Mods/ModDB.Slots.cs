/*
 * Decides which targets and which kinds of mod each gear slot may carry, with one list per slot in
 * every dictionary. The lists are created empty with the fields, and FillSlots fills them as the
 * last step of Init, because Kinds swaps ids for the shared ModDef instances that BuildModDef has
 * by then stored in modDefs. Constant and trigger kinds are entered twice, once in their own
 * dictionary and once in triggerTypesBySlot, whose order follows from the order of the calls.
 */
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Mods;

public sealed partial class ModDB
{
    /// <summary>The targets and cast types that a constant effect may have.</summary>
    public readonly Dictionary<GearSlot, MyList<ID>> castTargetsBySlot = ListForEachSlot<ID>();
    public readonly Dictionary<GearSlot, MyList<ModDef>> constantEffectsBySlot = ListForEachSlot<ModDef>();
    public readonly Dictionary<GearSlot, MyList<ModDef>> triggeredEffectsBySlot = ListForEachSlot<ModDef>();

    /// <summary>The kinds that an effect may be built around: the modifiers, then the trigger kinds.</summary>
    public readonly Dictionary<GearSlot, MyList<ModDef>> triggerTypesBySlot = ListForEachSlot<ModDef>();

    // Drawbacks and on-kill bonuses. New gear draws from neither.
    public readonly Dictionary<GearSlot, MyList<ModDef>> debuffsBySlot = ListForEachSlot<ModDef>();
    public readonly Dictionary<GearSlot, MyList<ModDef>> randombuffsBySlot = ListForEachSlot<ModDef>();

    /// <summary>
    /// Each slot but None gets a list of its own, so a slot that nothing is added to yields an
    /// empty list, while a lookup of None throws. It is static because field initializers cannot
    /// call instance methods.
    /// </summary>
    private static Dictionary<GearSlot, MyList<T>> ListForEachSlot<T>() =>
        Enum.GetValues<GearSlot>()
            .Where(slot => slot != GearSlot.None)
            .ToDictionary(slot => slot, _ => new MyList<T>());

    private void FillSlots()
    {
        // One list mixes two sorts of ids, targets and cast types, so whoever draws from it has to
        // tell them apart. The choice differs by slot: the Hat offers neither AllSpells nor
        // CastTypeDirect.
        AddCastTargets(
            GearSlot.Wand,
            [ID.LoadoutSpell1, ID.AllSpells, ID.CastTypeAll, ID.CastTypeChain, ID.CastTypeDirect]
        );
        AddCastTargets(
            GearSlot.Catalyst,
            [ID.LoadoutSpell1, ID.AllSpells, ID.CastTypeAll, ID.CastTypeChain, ID.CastTypeDirect]
        );
        AddCastTargets(GearSlot.Hat, [ID.LoadoutSpell1, ID.CastTypeAll, ID.CastTypeChain]);
        AddCastTargets(GearSlot.Robe, [ID.LoadoutSpell1, ID.AllSpells, ID.CastTypeChain, ID.CastTypeDirect]);
        AddCastTargets(GearSlot.Amulet, [ID.LoadoutSpell1, ID.AllSpells, ID.CastTypeAll, ID.CastTypeDirect]);

        // These calls stay ahead of the AddTriggeredMods calls, so that triggerTypesBySlot holds
        // the modifiers first. The Hat, for one, ends up with 3 modifiers followed by 6 trigger
        // kinds.
        AddConstantEffectMods(GearSlot.Wand, [ID.ModAugment, ID.ModEcho, ID.ModBehemoth, ID.ModProlonged]);
        AddConstantEffectMods(GearSlot.Catalyst, [ID.ModAugment, ID.ModEcho, ID.ModQuick, ID.ModDelayed]);
        AddConstantEffectMods(GearSlot.Hat, [ID.ModEcho, ID.ModBehemoth, ID.ModQuick]);
        AddConstantEffectMods(GearSlot.Robe, [ID.ModAugment, ID.ModBehemoth, ID.ModQuick, ID.ModProlonged]);
        AddConstantEffectMods(GearSlot.Amulet, [ID.ModAugment, ID.ModEcho, ID.ModBehemoth, ID.ModQuick, ID.ModDelayed]);

        AddTriggeredMods(
            GearSlot.Wand,
            [ID.ModAftershock, ID.ModMulticast, ID.ModHavoc, ID.ModRenew, ID.ModFlaskCast, ID.ModDestroyCast]
        );
        AddTriggeredMods(
            GearSlot.Catalyst,
            [ID.ModMulticast, ID.ModHavoc, ID.ModRenew, ID.ModTurret, ID.ModFlaskCast, ID.ModVengeanceCast]
        );
        AddTriggeredMods(
            GearSlot.Hat,
            [ID.ModAftershock, ID.ModHavoc, ID.ModRenew, ID.ModTurret, ID.ModDashCast, ID.ModDestroyCast]
        );
        AddTriggeredMods(
            GearSlot.Robe,
            [ID.ModAftershock, ID.ModMulticast, ID.ModRenew, ID.ModTurret, ID.ModDashCast, ID.ModVengeanceCast]
        );
        AddTriggeredMods(
            GearSlot.Amulet,
            [
                ID.ModAftershock,
                ID.ModMulticast,
                ID.ModHavoc,
                ID.ModTurret,
                ID.ModFlaskCast,
                ID.ModDashCast,
                ID.ModDestroyCast,
                ID.ModVengeanceCast,
            ]
        );

        // The Amulet has no call in this group, so its list of drawbacks stays empty.
        AddDebuffMods(GearSlot.Wand, [ID.ModFinal, ID.ModWeak]);
        AddDebuffMods(GearSlot.Catalyst, [ID.ModFinal, ID.ModWeak, ID.ModTiny, ID.ModSlow]);
        AddDebuffMods(GearSlot.Hat, [ID.ModFinal, ID.ModTiny, ID.ModSlow]);
        AddDebuffMods(GearSlot.Robe, [ID.ModWeak, ID.ModSlow, ID.ModTiny]);

        AddRandomBuffMods(GearSlot.Wand, [ID.ModDevouring, ID.ModVampiric, ID.ModAlchemic, ID.ModNitric]);
        AddRandomBuffMods(GearSlot.Catalyst, [ID.ModDevouring, ID.ModVampiric, ID.ModNitric]);
        AddRandomBuffMods(GearSlot.Hat, [ID.ModVampiric, ID.ModAlchemic, ID.ModNitric]);
        AddRandomBuffMods(GearSlot.Robe, [ID.ModVampiric, ID.ModAlchemic, ID.ModNitric]);
        AddRandomBuffMods(GearSlot.Amulet, [ID.ModDevouring, ID.ModVampiric, ID.ModAlchemic]);
    }

    private void AddCastTargets(GearSlot slot, ID[] mods) => castTargetsBySlot[slot].AddRange(mods);

    private void AddConstantEffectMods(GearSlot slot, ID[] mods)
    {
        constantEffectsBySlot[slot].AddRange(Kinds(mods));
        triggerTypesBySlot[slot].AddRange(Kinds(mods));
    }

    private void AddTriggeredMods(GearSlot slot, ID[] mods)
    {
        triggeredEffectsBySlot[slot].AddRange(Kinds(mods));
        triggerTypesBySlot[slot].AddRange(Kinds(mods));
    }

    /// <summary>
    /// Drawbacks and on-kill bonuses go into their own dictionaries only. They are left out of
    /// triggerTypesBySlot, and so are not among the kinds an effect may be built around.
    /// </summary>
    private void AddDebuffMods(GearSlot slot, ID[] mods) => debuffsBySlot[slot].AddRange(Kinds(mods));

    private void AddRandomBuffMods(GearSlot slot, ID[] mods) => randombuffsBySlot[slot].AddRange(Kinds(mods));

    /// <summary>
    /// The lookup runs as the receiving list is filled, and an id that is not yet in modDefs
    /// throws. A new kind therefore needs its BuildModDef call before a slot can list it.
    /// </summary>
    private IEnumerable<ModDef> Kinds(ID[] mods) => mods.Select(kind => modDefs[kind]);
}
