/*
 * Fills the options area for one cluster and restores a wizard's spells. ConfigureOptions copies
 * the cluster's choices into optionsList and sets up one pooled item for each, so index i in
 * optionsList always describes optionItems[i]. TitleOf, GetOptions and BehaviourFor each switch on
 * the same cluster and treat one they don't name as the Lumar sigils, so a new cluster needs an
 * arm in all three. PickLoadoutSpells goes through MakeSelection instead, which lets the slots'
 * behaviours store the choice.
 */
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Meta.Embark.Items;
using LumarOrrivane.Meta.Embark.Items.Configuration;
using LumarOrrivane.Meta.Embark.Items.Loadout;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Embark;

// The options area, and the spells that it offers.
public sealed partial class EmbarkScreenManager
{
    /// <summary>
    /// The order counts: an index here is also the index into a wizard's remembered spells, and
    /// DoEmbark derives the hotbar position from it.
    /// </summary>
    public static readonly ID[] SpellSlots = [ID.LoadoutSpell1, ID.LoadoutSpell2, ID.LoadoutSpell3];

    private static readonly ID[] SigilSets = [ID.SigilSet1, ID.SigilSet2, ID.SigilSet3, ID.SigilSet4];

    /// <summary>What the options area shows, in order.</summary>
    public readonly MyList<ID> optionsList = [];

    /// <summary>The spells last slotted for each wizard. They last until the game is closed.</summary>
    public readonly Dictionary<ID, MyList<ID>> rememberedSpells = [];

    /// <summary>Fills the options area with the choices of a cluster.</summary>
    public void ConfigureOptions(ID cluster)
    {
        if (screen.portrait)
            screen.stormPanel.Active = false;
        // The whole pool is hidden first, or a list of 4 that follows one of 9 would leave 5 old
        // items showing.
        foreach (var item in optionItems)
            item.Node.Active = false;

        optionsList.Clear();
        optionsList.AddRange(GetOptions(cluster));
        foreach (var (index, content) in optionsList.Index())
        {
            // The pool must hold at least as many items as the cluster has choices.
            var item = optionItems[index];
            item.Node.Active = true;
            // Lumar sigil options all carry the same ID, so the index is what tells one from
            // another.
            item.sigilLink = index;
            item.Init(j, cluster, ID.EmbarkOption, BehaviourFor(cluster, content));
            item.Setup(ID.EmbarkOption, cluster, content);
        }

        RecolorOptions();
        // RefreshText reads this to write the title again in a new language.
        shownCluster = cluster;
        screen.optionsTitle.Text = S.s(TitleOf(cluster));
        EmbarkLayout.FitOptions(screen, optionsList.Count);
    }

    /// <summary>Lights the options that are chosen and dims the others.</summary>
    public void RecolorOptions()
    {
        foreach (var item in optionItems.Take(optionsList.Count))
            item.Recolor();
    }

    /// <summary>Slots the spells remembered for the current wizard or, the first time, any three that are unlocked.</summary>
    public void PickLoadoutSpells()
    {
        var wizard = miscValues.currentWizard;
        if (!rememberedSpells.TryGetValue(wizard.id, out var spells))
        {
            // The draw works on a copy, which leaves the wizard's own list whole, and each spell
            // drawn is removed so that it can't be drawn again. At least three must be available.
            var available = new MyList<ID>(wizard.spells.Take(EmbarkUnlocks.Spells));
            spells = [available.RemoveRandom(), available.RemoveRandom(), available.RemoveRandom()];
        }

        miscValues.currentSpells.Clear();
        miscValues.currentSpells.AddRange(spells);
        foreach (var (index, slot) in SpellSlots.Index())
            MakeSelection(slot, spells[index]);
    }

    private static string TitleOf(ID cluster) =>
        cluster switch
        {
            ID.Spellbook => "Spells",
            ID.ClusterFates => "Fates",
            ID.ClusterSigil => "Sigils",
            ID.ClusterArchetype => "Archetypes",
            _ => "Lumar Sigils",
        };

    /// <summary>
    /// For archetypes, Union puts the wizard's own first and drops repeats: own A and B with A, B,
    /// C and D in the database gives A, B, C, D.
    /// </summary>
    private IEnumerable<ID> GetOptions(ID cluster) =>
        cluster switch
        {
            ID.Spellbook => miscValues.currentWizard.spells,
            ID.ClusterFates => fatesManager.AvailableFates(),
            ID.ClusterSigil => SigilSets,
            ID.ClusterArchetype => miscValues.currentWizard.archetypes.Union(wizardDB.archetypes.Keys),
            _ => Enumerable.Repeat(ID.CoreLumar, EmbarkUnlocks.LumarSigilsOffered),
        };

    /// <summary>
    /// The guarded arms must stay above the plain arm for the same cluster, which would otherwise
    /// take their cases.
    /// </summary>
    private EmbarkItemDef BehaviourFor(ID cluster, ID content) =>
        cluster switch
        {
            ID.Spellbook => new EI_OptionSpell(),
            ID.ClusterFates when fatesManager.premadeFatesCompleted => new EI_OptionProcGenFate(),
            ID.ClusterFates => new EI_OptionFate(),
            ID.ClusterSigil => new EI_OptionSigil(),
            ID.ClusterArchetype when miscValues.currentWizard.archetypes.Contains(content) => new EI_OptionArch(),
            ID.ClusterArchetype => new EI_OptionArchUnfamiliar(),
            _ => new EI_OptionRune(),
        };
}
