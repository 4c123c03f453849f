/*
 * Keeps one definition per kind of forge option and draws sets of options from a weighted list.
 * Init registers the definitions, CreateOptionList narrows the list to what the run may meet, and
 * GetEventOptions draws from it. EventLocation selects the random stream before it asks for
 * options, and uses eventDefs to check the kinds in a saved offer.
 */
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Run.Events.Kinds.Gear;
using LumarOrrivane.Run.Events.Kinds.Loadout;
using LumarOrrivane.Run.Events.Kinds.Trinkets;
using LumarOrrivane.Run.Events.Kinds.Windfalls;
using LumarOrrivane.State;
using static LumarOrrivane.Run.Events.EventOptionFeatureType;

namespace LumarOrrivane.Run.Events;

/// <summary>The catalogue of forge options, and the seeded draw from those that a run may meet.</summary>
public sealed class EventCreator : JCore
{
    private const int MostOptions = 5;
    /// <summary>
    /// Shared by all kinds, so each one in the list is equally likely.
    /// </summary>
    private const int Weight = 100;

    /// <summary>In the order of the draw. Dash Swap and Relearn are catalogued, but never offered.</summary>
    private static readonly EventOptionFeatureType[] AlwaysOffered =
    [
        DoubleGold,
        CopyTrait,
        TraitCycle,
        SoulBargain,
        UnstableExchange,
        MassReroll,
        FreeMove,
        MassEnchant,
        GearCopy,
        FlaskPick,
        TraitSwap,
        SpiritExtraction,
        GearBoost,
        Trickster,
        ZoneHeal,
    ];

    public readonly Dictionary<EventOptionFeatureType, EventDef> eventDefs = [];
    public readonly WeightedList<EventOptionFeatureType> optionsList = new();

    /// <summary>The options of the draw under way.</summary>
    private MyList<EventOption> options = new();

    /// <summary>
    /// Add also puts every kind in optionsList, even those that are not offered, so
    /// CreateOptionList must run before the first draw.
    /// </summary>
    public override void Init()
    {
        Add(DoubleGold, new EventDoubleGold());
        Add(CopyTrait, new EventCopyTrait());
        Add(TraitCycle, new EventTraitCycle());
        Add(SoulBargain, new EventSoulBargain());
        Add(UnstableExchange, new EventUnstableExchange());
        Add(MassReroll, new EventMassReroll());
        Add(FreeMove, new EventFreeMove());
        Add(MassEnchant, new EventMassEnchant());
        Add(GearCopy, new EventGearCopy());
        Add(FlaskPick, new EventFlaskPick());
        Add(DashPick, new EventDashPick());
        Add(TraitSwap, new EventTraitSwap());
        Add(SpiritExtraction, new EventTraitSpiritExtraction());
        Add(GearBoost, new EventGearBoost());
        Add(ShrineChance, new EventTraitShrineChance());
        Add(Trickster, new EventTrickster());
        Add(ZoneHeal, new EventZoneHeal());
        Add(SpellReplace, new EventSpellReplace());
    }

    /// <summary>Fixes the kinds that a starting or resumed run can draw.</summary>
    public void CreateOptionList()
    {
        optionsList.Clear();
        foreach (var kind in AlwaysOffered)
            optionsList.Add(kind, Weight);
        // Either core is enough, and the kind is added only once when both are purchased.
        if (ID.CoreShrinesDash.CorePurchased() || ID.CoreShrinesSpell.CorePurchased())
            optionsList.Add(ShrineChance, Weight);
    }

    /// <summary>Draws one to five different options, on whichever stream is current.</summary>
    public MyList<EventOption> GetEventOptions(int numOptions)
    {
        // A new list rather than a cleared one, as the caller may still hold the previous draw.
        options = new();
        // A request for 0 still draws one option, and a request for 8 draws five.
        while (options.Count < Math.Clamp(numOptions, 1, MostOptions))
            options.Add(GetNewOption());
        return options;
    }

    private EventOption GetNewOption()
    {
        var option = new EventOption(j);
        // Draws again while the option matches one already chosen, reusing the same object. At
        // most four are chosen by then and at least fifteen kinds are listed, so an unused kind
        // remains. Every repeat takes another draw from the stream.
        do
        {
            option.Setup(optionsList.getFixed);
        } while (option.IsIn(options));
        return option;
    }

    /// <summary>
    /// Sets j and id after construction, so a definition's constructor cannot use them.
    /// EventLocation saves the id as a number, so renumbering the kinds would change what a saved
    /// offer means.
    /// </summary>
    private void Add(EventOptionFeatureType kind, EventDef def)
    {
        (def.j, def.id) = (j, kind);
        optionsList.Add(kind, Weight);
        eventDefs[kind] = def;
    }
}
