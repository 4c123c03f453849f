using LumarOrrivane.State;

namespace LumarOrrivane.Meta.Embark;

/// <summary>How much of the embark screen the Lumar core has opened.</summary>
public static class EmbarkUnlocks
{
    public const int StartingSpells = 4;
    private const int FatesPerNode = 3;

    /// <summary>How many of a wizard's spells can be slotted, from the first on.</summary>
    public static int Spells =>
        StartingSpells
        + Bought(
            ID.CoreSpells1,
            ID.CoreSpells2,
            ID.CoreSpells3,
            ID.CoreSpells4,
            ID.CoreSpells5,
            ID.CoreSpells6,
            ID.CoreSpells7,
            ID.CoreSpells8
        );

    /// <summary>How many of the premade fates can be chosen, from the first on.</summary>
    public static int Fates =>
        FatesPerNode * Bought(ID.CoreFates1, ID.CoreFates2, ID.CoreFates3, ID.CoreFates4, ID.CoreFates5);

    public static int ExtraSigilSets => Bought(ID.CoreSigils1, ID.CoreSigils2, ID.CoreSigils3);

    /// <summary>How many of a wizard's own archetypes can be disabled with nothing in their place.</summary>
    public static int ArchetypeDisables => Bought(ID.CoreATDisable1, ID.CoreATDisable2, ID.CoreATDisable3);

    public static bool UnfamiliarArchetype => ID.CoreATUnfamiliar.CorePurchased();

    /// <summary>The first node brings two.</summary>
    public static int LumarSigilsOffered =>
        2 * Bought(ID.CoreLumarRunes1)
        + Bought(
            ID.CoreLumarRunes2,
            ID.CoreLumarRunes3,
            ID.CoreLumarRunes4,
            ID.CoreLumarRunes5,
            ID.CoreLumarRunes6,
            ID.CoreLumarRunes7,
            ID.CoreLumarRunes8,
            ID.CoreLumarRunes9
        );

    /// <summary>How many of the offered Lumar sigils can be taken on a run.</summary>
    public static int TotalAvailableSigils => Bought(ID.CoreLumarRunes1, ID.CoreLumarRunes4, ID.CoreLumarRunes7);

    private static int Bought(params ID[] nodes) => nodes.Count(node => node.CorePurchased());
}
