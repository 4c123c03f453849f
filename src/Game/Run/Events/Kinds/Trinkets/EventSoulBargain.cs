/*
 * Gives the trinkets and then empties the purse and the flask.
 */
namespace LumarOrrivane.Run.Events.Kinds.Trinkets;

/// <summary>Three trinkets, for everything in the pockets.</summary>
public sealed class EventSoulBargain()
    : EventDef("Soul Bargain", "Gain 3 Random Trinkets. Lose all Souls, Gold, Dice, and Flask Charges.")
{
    public override void Activate(EventOption option)
    {
        // Comes before the zeroing, so any gold, souls, dice or charges that a new trinket brings
        // are lost too.
        GainRandomTrinkets(3);
        miscValues.souls = 0;
        miscValues.gold = 0;
        miscValues.magicDice = 0;
        flaskDB.SetFlaskCharges(0);
    }
}
