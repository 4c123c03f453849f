using LumarOrrivane.Core.Events;

namespace LumarOrrivane.Build.Trinkets.Patterns;

/// <summary>A kind whose copies keep a figure on their icons up to date.</summary>
public abstract class CounterTrinket : TrinketDef
{
    /// <summary>How often a copy is updated: each frame, or each second.</summary>
    protected virtual MasterEvent Refresh => MasterEvent.Update;

    public override void OnGain(Trinket t)
    {
        t.ui.EnableText();
        t.Register(Refresh);
    }

    public override void OnDestroy(Trinket t) => t.UnRegister(Refresh);
}
