using LumarOrrivane.State;

namespace LumarOrrivane.Run.Shop;

/// <summary>
/// Where the offer on show in a shop was drawn from. A save made in the shop keeps it, so that the resumed shop deals
/// the same goods, and what was sold stays the thing that was bought.
/// </summary>
public sealed class ShopDraw
{
    /// <summary>The number of nodes visited when the shop was entered: a later shop is a later visit.</summary>
    public int visit;

    /// <summary>The states of the two streams that an offer draws on, before the drawing, as save texts.</summary>
    public string events = "";

    public string level = "";

    /// <summary>The gear on offer, as the texts of the gear save: the make-up of an item's effect is unseeded.</summary>
    public List<string> gear = [];

    /// <summary>The trinket that a reroll kept out of the offer.</summary>
    public ID banned;
}
