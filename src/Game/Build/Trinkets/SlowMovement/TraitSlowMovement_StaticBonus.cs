/*
 * Stores levels while the wizard stays on one tile: WhileOwned times the stay and raises the store
 * each half second, and SpendLevels empties it into a Direct Cast. The timer and the store belong
 * to the definition, so all copies of the kind share them.
 */
using LumarOrrivane.Build.Trinkets.Patterns;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Time;

namespace LumarOrrivane.Build.Trinkets.SlowMovement;

/// <summary>Anchor: standing still stores levels for the next Direct Cast.</summary>
public sealed class TraitSlowMovement_StaticBonus : CounterTrinket
{
    private const float SecondsPerLevel = 0.5f;
    private const int MostLevels = 4;

    private int lastM;
    private int lastN;

    private ref float SecondsStood => ref fval1;

    private ref int StoredLevels => ref int1;

    public override void Setup()
    {
        Present(
            "Anchor",
            "Trinkets_5",
            "Every 0.5 seconds the Wizard remains in the same Tile, your next Direct Cast gains +1 Level (up to +4)."
        );
        Register(MasterEvent.Update);
    }

    public override void MyUpdate(Trinket t) => t.ui.ShowBonus(StoredLevels);

    /// <summary>Hands the stored levels to a Direct Cast; with every copy switched off they are lost.</summary>
    public int SpendLevels()
    {
        int levels = have ? StoredLevels : 0;
        StoredLevels = 0;
        return levels;
    }

    protected override void WhileOwned()
    {
        var body = wizardManager.entity;
        // A change of tile restarts only the timer; levels already stored stay until they are
        // spent.
        if (body.m != lastM || body.n != lastN)
        {
            (lastM, lastN) = (body.m, body.n);
            SecondsStood = 0;
            return;
        }

        SecondsStood += MyTime.worldDeltaTime;
        if (SecondsStood < SecondsPerLevel)
            return;

        // Subtracting instead of zeroing keeps the overshoot: at 0.53 seconds, 0.03 carries over
        // towards the next level.
        SecondsStood -= SecondsPerLevel;
        StoredLevels = count * Math.Min(StoredLevels + 1, MostLevels);
    }
}
