/*
 * Builds one shared ModDef for each kind of mod, gives it a ModComponent per level and lists the
 * kinds by gear slot. Init drives this: the Build groups pass new instances to BuildModDef,
 * directly or through BuildSigilDef, and FillSlots comes last because it reads modDefs.
 * BuildModDef also enters the name in itemDB.basicInfos, so itemDB has to be there before Init
 * runs. Sort stands apart and arranges the mods of one effect by modSortOrder.
 */
using LumarOrrivane.Build.Mods.Modifiers;
using LumarOrrivane.Build.Mods.TriggerKinds;
using LumarOrrivane.Build.Sigils.Quests;
using LumarOrrivane.Build.Sigils.Rewards;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.State;
using LumarOrrivane.State.Catalogue;

namespace LumarOrrivane.Build.Mods;

/// <summary>The catalogue of mods: what each level of each kind is worth, and which slots may carry it.</summary>
public sealed partial class ModDB : JCore
{
    /// <summary>
    /// Keyed by the id that a kind gives itself in Init, which need not match its class name:
    /// ModSigil is found under ID.ModCombatSigil.
    /// </summary>
    public readonly Dictionary<ID, ModDef> modDefs = [];

    /// <summary>The order of an effect's mods. Kinds that are not listed come first.</summary>
    public readonly MyList<ID> modSortOrder =
    [
        ID.ModDevouring,
        ID.ModVampiric,
        ID.ModAlchemic,
        ID.ModNitric,
        ID.ModAmplify,
        ID.ModEcho,
        ID.ModAugment,
        ID.ModBehemoth,
        ID.ModQuick,
        ID.ModFinal,
        ID.ModWeak,
        ID.ModTiny,
        ID.ModSlow,
    ];

    /// <summary>The kinds that enchanting may add to gear.</summary>
    public readonly MyList<ID> constantEffects =
    [
        ID.ModAugment,
        ID.ModBehemoth,
        ID.ModQuick,
        ID.ModProlonged,
        ID.ModDelayed,
        ID.ModNitric,
    ];

    /// <summary>
    /// Meant to run once: a second call would build the same ids again, and the first Add to
    /// modDefs would throw.
    /// </summary>
    public override void Init()
    {
        BuildQuestsAndRewards();
        BuildModifiers();
        BuildTriggerKinds();
        BuildKillBonusesAndDrawbacks();
        FillSlots();
    }

    /// <summary>Sorts stably, so that a trigger kind stays at the head of its effect.</summary>
    public void Sort(GameEffectDesc effect)
    {
        // This is the effect's own list, so sorting changes the effect in place. The order also
        // counts for SameAs, which compares mods position by position.
        var mods = effect.mods;
        for (int next = 1; next < mods.Count; next++)
        {
            // An insertion sort whose strict comparison never swaps equal ranks. ModDelayed is
            // unlisted and ranks -1, just like a trigger kind: [ModHavoc, ModQuick, ModDelayed]
            // becomes [ModHavoc, ModDelayed, ModQuick]. With >= instead, ModDelayed would pass
            // ModHavoc and take the head, which GameEffect reads as the trigger.
            for (int i = next; i > 0 && Rank(mods[i - 1]) > Rank(mods[i]); i--)
                (mods[i - 1], mods[i]) = (mods[i], mods[i - 1]);
        }

        int Rank(ModComponent mod) => modSortOrder.IndexOf(mod.modDef.id);
    }

    /// <summary>
    /// Quests come first, then rewards. Nothing in the registration tells them apart; an effect
    /// does so by position, with the quest as its first mod and the reward as its second.
    /// </summary>
    private void BuildQuestsAndRewards()
    {
        BuildSigilDef(new ModSigil_VisitShop(), levels: 3);
        BuildSigilDef(new ModSigil_TakeNoDamage(), levels: 2);
        BuildSigilDef(new ModSigil_ScrapGear(), levels: 3);
        BuildSigilDef(new ModSigil_GetChests(), levels: 2);
        BuildSigilDef(new ModSigil_GetShrines(), levels: 2);
        BuildSigilDef(new ModSigil_BellNoKill(), levels: 2);
        BuildSigilDef(new ModSigil_RingBells(), levels: 3);
        BuildSigilDef(new ModSigil_ZoneNoDash(), levels: 2);
        BuildSigilDef(new ModSigil_FlaskChugger(), levels: 2);
        BuildSigilDef(new ModSigil_SighSeer(), levels: 2);
        BuildSigilDef(new ModSigil_DiceUser(), levels: 2);
        BuildSigilDef(new ModSigil_SecondOption(), levels: 2);

        BuildSigilDef(new ModReward_Dice(), levels: 3);
        BuildSigilDef(new ModReward_Trinket(), levels: 1);
        BuildSigilDef(new ModReward_FlaskCharge(), levels: 2);
        BuildSigilDef(new ModReward_FreeShop(), levels: 1);
        BuildSigilDef(new ModReward_DamageTrinket(), levels: 1);
        BuildSigilDef(new ModReward_SpeedTrinket(), levels: 1);
        BuildSigilDef(new ModReward_RandomLegendary(), levels: 2);
        BuildSigilDef(new ModReward_MiniEvent(), levels: 2);
        BuildSigilDef(new ModReward_ChestSpawn(), levels: 3);
        BuildSigilDef(new ModReward_ShrineSpawn(), levels: 2);
        BuildSigilDef(new ModReward_TraitCycle(), levels: 1);
    }

    private void BuildModifiers()
    {
        // The numbers are what each level costs, not how strong it is: ModAmplify at level 3 costs
        // 6 but adds 3 spell levels. Steps may be uneven, as in ModAugment.
        BuildModDef(new ModAmplify(), CE: true, [2, 4, 6, 8, 10]);
        BuildModDef(new ModSigil(), CE: true, [1, 2, 3, 4, 5, 6, 7, 8, 9, 10]);
        BuildModDef(new ModEcho(), CE: true, [2, 4, 6, 8, 10]);
        BuildModDef(new ModAugment(), CE: true, [1, 3, 5, 6, 8]);
        BuildModDef(new ModBehemoth(), CE: true, [1, 2, 3, 4, 6]);
        BuildModDef(new ModQuick(), CE: true, [1, 2, 3, 4, 6]);
        BuildModDef(new ModProlonged(), CE: true, [1, 2, 3, 4, 5]);
        BuildModDef(new ModDelayed(), CE: true, [1, 2, 3, 4, 5]);
    }

    private void BuildTriggerKinds()
    {
        // The length of the array sets the highest level, so ModHavoc has four levels and
        // ModFlaskCast only one.
        BuildModDef(new ModHavoc(), CE: false, [2, 5, 8, 12]);
        BuildModDef(new ModRenew(), CE: false, [2, 5, 8, 12]);
        BuildModDef(new ModTurret(), CE: false, [2, 5, 8, 12]);
        BuildModDef(new ModAftershock(), CE: false, [1, 3, 5, 7, 9]);
        BuildModDef(new ModMulticast(), CE: false, [1, 3, 5, 7, 9]);
        BuildModDef(new ModFlaskCast(), CE: false, [1]);
        BuildModDef(new ModDashCast(), CE: false, [3]);
        BuildModDef(new ModTerrainCast(), CE: false, [3]);
        BuildModDef(new ModVengeanceCast(), CE: false, [2, 4, 6, 8]);
    }

    private void BuildKillBonusesAndDrawbacks()
    {
        // Each of these has a single level, so 1.42f is the value of ModFinal at level 1.
        BuildModDef(new ModNitric(), CE: true, [0]);
        BuildModDef(new ModAlchemic(), CE: true, [1]);
        BuildModDef(new ModVampiric(), CE: true, [2]);
        BuildModDef(new ModDevouring(), CE: true, [3]);
        BuildModDef(new ModTiny(), CE: true, [1.25f]);
        BuildModDef(new ModSlow(), CE: true, [1.25f]);
        BuildModDef(new ModWeak(), CE: true, [1.33f]);
        BuildModDef(new ModFinal(), CE: true, [1.42f]);
    }

    /// <summary>
    /// Levels of a sigil kind all have the value 1: three levels give the values 1, 1, 1 for levels
    /// 1, 2 and 3.
    /// </summary>
    public void BuildSigilDef(ModDef mod, int levels) => BuildModDef(mod, CE: true, [.. Enumerable.Repeat(1f, levels)]);

    /// <summary>Registers a kind with one level for each of the values. <paramref name="CE"/> is "constant effect".</summary>
    public void BuildModDef(ModDef mod, bool CE, float[] values)
    {
        // Set ahead of Init, so that Init can already reach the shared state through it.
        mod.j = j;
        mod.constantEffect = CE;
        // Levels count from 1 and the array from 0, so level 3 of ModEcho is
        // possibleComponents[2], with the value 6.
        mod.possibleComponents = [.. values.Select((value, index) => new ModComponent(mod, index + 1, value))];
        mod.Init();
        // Has to follow Init, which supplies the id and the name; before it the key would be
        // unset. Two kinds with the same id make this throw.
        modDefs.Add(mod.id, mod);
        itemDB.basicInfos.Add(mod.id, new BasicInfo { id = mod.id, myName = mod.myName });
    }
}
