/*
 * Keys under which EventOption.Setup looks up each kind. ForgeOffer keeps a kind as an int, so a
 * changed number would alter what a saved offer means.
 */
namespace LumarOrrivane.Run.Events;

/// <summary>The kinds of option that a forge can offer.</summary>
public enum EventOptionFeatureType
{
    Blank = 0,
    DoubleGold = 1,
    CopyTrait = 2,
    TraitCycle = 3,
    SoulBargain = 4,
    SpellReplace = 5,
    UnstableExchange = 6,
    MassReroll = 7,
    FreeMove = 8,
    MassEnchant = 9,
    GearCopy = 10,
    FlaskPick = 11,
    DashPick = 12,
    TraitSwap = 13,
    MassReplace = 14,
    GearUpgrade = 15,
    ShrineChance = 16,
    SpiritExtraction = 17,
    GearBoost = 18,
    Trickster = 19,
    ZoneHeal = 20,
}
