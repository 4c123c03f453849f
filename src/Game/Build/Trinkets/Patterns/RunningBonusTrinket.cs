using LumarOrrivane.Core.Events;

namespace LumarOrrivane.Build.Trinkets.Patterns;

/// <summary>A kind whose bonus follows some changing quantity. Each copy remembers what it has added so far.</summary>
public abstract class RunningBonusTrinket : CounterTrinket
{
    protected override MasterEvent Refresh => MasterEvent.UpdateSecond;

    /// <summary>What one copy should be adding now.</summary>
    public abstract double BonusValue();

    public override void OnGain(Trinket t)
    {
        base.OnGain(t);
        Added(t) = 0;
        CatchUp(t);
    }

    public override void OnDestroy(Trinket t)
    {
        base.OnDestroy(t);
        Add(-Added(t));
    }

    public override void MyUpdate(Trinket t) => CatchUp(t);

    public override void UpdateSecond(Trinket t) => CatchUp(t);

    protected abstract void Add(double amount);

    private static ref double Added(Trinket t) => ref t.double1;

    private void CatchUp(Trinket t)
    {
        double due = BonusValue();
        Add(due - Added(t));
        Added(t) = due;
        t.ui.ShowPercent(due);
    }
}
