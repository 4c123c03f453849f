/*
 * Lists the nodes of the tree as data: the branch and ring of each, the unlock it stands for, the
 * text it borrows and its price. LumarCoreCreator walks All twice, first to create the nodes and
 * then to draw the spokes between them, and makes one more plan itself, at ring 0, for the centre.
 * A plan takes its price from its ring unless an initializer sets Cost. CoreGeometry turns angle
 * and ring into a position.
 */
using LumarOrrivane.State;

namespace LumarOrrivane.Meta.Tree;

/// <summary>Where a node stands in the tree, and what it costs.</summary>
/// <param name="Angle">Of its branch, in degrees anticlockwise from the right.</param>
/// <param name="Ring">From 1, the innermost.</param>
/// <param name="Id">The unlock that it stands for.</param>
/// <param name="Info">The catalogue entry that it shows, if not its own.</param>
public sealed record CorePlan(float Angle, int Ring, ID Id, ID? Info = null)
{
    /// <summary>In Lumar. The last ring's nodes have prices of their own.</summary>
    private static readonly int[] CostByRing = [0, 40, 70, 100, 150, 200, 250, 300, 350, 400, 500, 500];

    /// <summary>
    /// Must stay below CostByRing: static fields are initialised from top to bottom, and each plan
    /// made here reads that table. Above it, the table would still be null and the type would fail
    /// to load. The Ids must differ, since nodeDict is keyed by them, and so must the places.
    /// CoreGeometry.Slot rounds to steps of 22.5 degrees, so 105 falls in slot 5 with 112.5, and 75
    /// in slot 3 with 67.5; neither of those branches has another node on ring 1. The order within
    /// a branch is free.
    /// </summary>
    public static readonly CorePlan[] All =
    [
        new(105, 1, ID.Wizard4),
        new(75, 1, ID.Wizard2),
        new(90, 2, ID.Wizard1),
        new(90, 3, ID.Wizard3),
        new(90, 4, ID.Wizard5),
        new(90, 5, ID.Wizard6),
        new(90, 6, ID.CoreTrinketChests),
        new(90, 7, ID.CoreHighChests),
        new(90, 8, ID.CoreMiniEvents1, ID.MiniEvents1),
        new(90, 9, ID.CoreMiniEvents2, ID.MiniEvents1),
        new(90, 10, ID.CoreLoop),
        new(112.5f, 2, ID.CoreATDisable1),
        new(112.5f, 3, ID.CoreSigils1),
        new(112.5f, 4, ID.CoreATDisable2, ID.CoreATDisable1),
        new(112.5f, 5, ID.CoreSigils2),
        new(112.5f, 6, ID.CoreATUnfamiliar),
        new(112.5f, 7, ID.CoreSigils3),
        new(112.5f, 8, ID.CoreATDisable3, ID.CoreATDisable1),
        new(67.5f, 2, ID.CoreSpells1),
        new(67.5f, 3, ID.CoreSpells2, ID.CoreSpells1),
        new(67.5f, 4, ID.CoreSpells3, ID.CoreSpells1),
        new(67.5f, 5, ID.CoreSpells4, ID.CoreSpells1),
        new(67.5f, 6, ID.CoreSpells5, ID.CoreSpells1),
        new(67.5f, 7, ID.CoreSpells6, ID.CoreSpells1),
        new(67.5f, 8, ID.CoreSpells7, ID.CoreSpells1),
        new(67.5f, 9, ID.CoreSpells8, ID.CoreSpells1),
        new(45, 1, ID.CoreStartingDice1, ID.CoreDice),
        new(45, 2, ID.CoreDiceShop),
        new(45, 3, ID.CoreStartingDice2, ID.CoreDice),
        new(45, 4, ID.CoreDiceDrops),
        new(45, 5, ID.CoreStartingDice3, ID.CoreDice),
        new(45, 6, ID.CoreDiceGear),
        new(45, 7, ID.CoreStartingDice4, ID.CoreDice),
        new(45, 8, ID.CoreDiceTrinkets),
        new(22.5f, 2, ID.CoreFates1),
        new(22.5f, 3, ID.CoreFates2, ID.CoreFates1),
        new(22.5f, 4, ID.CoreFates3, ID.CoreFates1),
        new(22.5f, 5, ID.CoreFates4, ID.CoreFates1),
        new(22.5f, 6, ID.CoreFates5, ID.CoreFates1),
        new(22.5f, 7, ID.CoreFatesRandom),
        new(0, 2, ID.CoreShrinesDash),
        new(0, 4, ID.CoreShrineLength1),
        new(0, 6, ID.CoreShrinesAppearance1),
        new(0, 3, ID.CoreShrinesSpell),
        new(0, 5, ID.CoreShrineLength2, ID.CoreShrineLength1),
        new(0, 7, ID.CoreShrinesAppearance2, ID.CoreShrinesAppearance1),
        new(0, 8, ID.CoreShrinesStun),
        new(135, 1, ID.CoreStartingWand),
        new(135, 2, ID.CoreStartingCatalyst),
        new(135, 3, ID.CoreStartingHat),
        new(135, 4, ID.CoreStartingRobe),
        new(135, 5, ID.CoreStartingAmulet),
        new(135, 6, ID.CoreFlaskDrops),
        new(135, 7, ID.CoreFlaskUpgrade1),
        new(135, 8, ID.CoreFlaskUpgrade2),
        new(157.5f, 2, ID.CoreRareChance1),
        new(157.5f, 3, ID.CoreRareChance2, ID.CoreRareChance1),
        new(157.5f, 4, ID.CoreEpicChance1),
        new(157.5f, 5, ID.CoreEpicChance2, ID.CoreEpicChance1),
        new(157.5f, 6, ID.CoreLegChance1),
        new(157.5f, 7, ID.CoreLegChance2, ID.CoreLegChance1),
        new(157.5f, 8, ID.CoreRareChests),
        new(180, 2, ID.CoreLumarRunes1),
        new(180, 3, ID.CoreLumarRunes2),
        new(180, 4, ID.CoreLumarRunes3, ID.CoreLumarRunes2),
        new(180, 5, ID.CoreLumarRunes4),
        new(180, 6, ID.CoreLumarRunes5, ID.CoreLumarRunes2),
        new(180, 7, ID.CoreLumarRunes6, ID.CoreLumarRunes2),
        new(180, 8, ID.CoreLumarRunes7, ID.CoreLumarRunes4),
        new(180, 9, ID.CoreLumarRunes8, ID.CoreLumarRunes2),
        new(180, 10, ID.CoreLumarRunes9, ID.CoreLumarRunes2),
        new(0, 11, ID.CoreEndDice1, ID.CoreDice) { Cost = 1000 },
        new(22.5f, 11, ID.CoreEndDice2, ID.CoreDice) { Cost = 1500 },
        new(45, 11, ID.CoreEndDice3, ID.CoreDice) { Cost = 2000 },
        new(67.5f, 11, ID.CoreEndDice4, ID.CoreDice) { Cost = 2500 },
        new(90, 11, ID.CoreEndDice5, ID.CoreDice) { Cost = 3000 },
        new(112.5f, 11, ID.CoreEndDice6, ID.CoreDice) { Cost = 4000 },
        new(135, 11, ID.CoreEndDice7, ID.CoreDice) { Cost = 5000 },
        new(157.5f, 11, ID.CoreEndDice8, ID.CoreDice) { Cost = 7500 },
        new(180, 11, ID.CoreEndDice9, ID.CoreDice) { Cost = 10000 },
    ];

    /// <summary>
    /// Worked out when the plan is constructed, before an object initializer runs. CoreEndDice1 on
    /// ring 11 first gets 500 from the table and then its own 1000. The table covers rings 0 to 11,
    /// and a ring outside them throws; ring 0 costs nothing. A copy made by "with" keeps the old
    /// Cost even if it changes Ring.
    /// </summary>
    public int Cost { get; init; } = CostByRing[Ring];
}
