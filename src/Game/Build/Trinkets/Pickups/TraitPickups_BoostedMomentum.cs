/*
 * Counts pickups in a streak shared by all copies, and adds damage and movement speed for each.
 * Misc extends the streak, WhileOwned ends it once the deadline passes, and gaining or losing a
 * copy ends it too, so that the amount taken back matches what was added.
 */
using LumarOrrivane.Build.Trinkets.Patterns;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Time;

namespace LumarOrrivane.Build.Trinkets.Pickups;

/// <summary>Weeping Eye: a run of pickups builds up damage and speed.</summary>
public sealed class TraitPickups_BoostedMomentum : CounterTrinket
{
    private const double BonusPerPickup = 0.01;
    private const int MostPickups = 40;
    private const long DurationMs = 3000;

    private ref int Pickups => ref int1;

    public override void Setup()
    {
        Present(
            "Weeping Eye",
            "Trinkets_70",
            "Gain +1% Movement Speed and +1% Damage (up to +40%) for each Pickup you collect. Resets 3 "
                + "seconds after the last Pickup."
        );
        Register(MasterEvent.Update);
    }

    public override void OnGain(Trinket t)
    {
        // The count already includes the new copy, which added nothing to this streak. Going from
        // 2 copies to 3 after 10 pickups takes back 0.01 * 10 * 2 = 0.2.
        EndStreak(count - 1);
        base.OnGain(t);
    }

    public override void OnDestroy(Trinket t)
    {
        // The lost copy has already left the count but did add to the streak, so it is put back
        // in.
        EndStreak(count + 1);
        base.OnDestroy(t);
    }

    public override void MyUpdate(Trinket t) => t.ui.ShowPercent(Pickups * BonusPerPickup);

    /// <summary>Called for each pickup collected.</summary>
    public override void Misc()
    {
        if (!have)
            return;

        // Set before the cap is checked, so pickups beyond the 40th still prolong the streak.
        timestamp = MyTime.currentTimeWorld + DurationMs;
        if (Pickups == MostPickups)
            return;

        Pickups++;
        triggerFlag = true;
        Add(BonusPerPickup * count);
    }

    protected override void WhileOwned()
    {
        if (Pickups == 0)
            return;

        triggerFlag = true;
        if (MyTime.currentTimeWorld >= timestamp)
            EndStreak(count);
    }

    /// <summary>Takes back what was added while this many copies applied.</summary>
    private void EndStreak(int copies)
    {
        Add(-BonusPerPickup * Pickups * copies);
        // Cleared only after the sum above has used it.
        Pickups = 0;
    }

    private void Add(double amount)
    {
        bonusManager.globalAllCasts.damage += amount;
        bonusManager.movementSpeed += amount;
    }
}
