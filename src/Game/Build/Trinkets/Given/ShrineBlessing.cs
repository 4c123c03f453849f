using LumarOrrivane.Build.Trinkets.Patterns;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Trinkets.Given;

/// <summary>What a shrine gives: a trinket that counts down on its icon, and then removes itself.</summary>
public abstract class ShrineBlessing : StatTrinket
{
    private const int BaseSeconds = 4;
    private const int SecondsPerNode = 2;

    private static readonly ID[] LengthNodes = [ID.CoreShrineLength1, ID.CoreShrineLength2, ID.CoreShrineLength3];

    /// <summary>How many of the core nodes that lengthen every shrine's effect are bought.</summary>
    public static int LengthRank => LengthNodes.Count(node => node.CorePurchased());

    public override void OnGain(Trinket t)
    {
        base.OnGain(t);
        t.Register(MasterEvent.UpdateSecond);

        // A copy that the player switched off and on again keeps the time it had left.
        if (SecondsLeft(t) <= 0)
            SecondsLeft(t) = BaseSeconds + SecondsPerNode * LengthRank;
        t.ui.EnableText();
        ShowTime(t);
    }

    public override void OnDestroy(Trinket t)
    {
        base.OnDestroy(t);
        t.UnRegister(MasterEvent.UpdateSecond);
    }

    public override void UpdateSecond(Trinket t)
    {
        if (--SecondsLeft(t) > 0)
            ShowTime(t);
        else
            t.MyDestroy();
    }

    private static ref int SecondsLeft(Trinket t) => ref t.int1;

    private static void ShowTime(Trinket t) => t.ui.text.Text = Formatter.EveryDigit(SecondsLeft(t));
}
