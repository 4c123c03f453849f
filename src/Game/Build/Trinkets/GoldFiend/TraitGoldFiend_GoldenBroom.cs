using LumarOrrivane.Build.Trinkets.Patterns;

namespace LumarOrrivane.Build.Trinkets.GoldFiend;

/// <summary>Golden Broom: with little equipment, Direct and Chain Casts take turns to gain a level.</summary>
public sealed class TraitGoldFiend_GoldenBroom : CounterTrinket
{
    private const int MostGear = 7;
    private const string Idle = "-";

    /// <summary>The next level goes to a Direct Cast, and not to a Chain Cast.</summary>
    public static bool onDirectCast = true;

    /// <summary>The wizard owns little enough equipment.</summary>
    public static bool myActive;

    public override void Setup()
    {
        Present(
            "Golden Broom",
            "Trinkets_72",
            "If you have 7 or fewer pieces of Equipment: your next Direct Cast gains +1 Level, then your next"
                + " Chain Cast gains +1 Level, alternating between the two."
        );
        myActive = false;
    }

    public override void OnGain(Trinket t)
    {
        base.OnGain(t);
        t.ui.text.Text = Idle;
    }

    public override void MyUpdate(Trinket t)
    {
        myActive = gearManager.allGearNoSigils.Count <= MostGear;
        t.ui.text.Text =
            !myActive ? Idle
            : onDirectCast ? "D"
            : "C";
    }
}
