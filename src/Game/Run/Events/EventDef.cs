using LumarOrrivane.Core.Objects;
using LumarOrrivane.Text;

namespace LumarOrrivane.Run.Events;

/// <summary>A kind of forge option: a one-time change to the wizard's build. One instance serves all its options.</summary>
public abstract class EventDef(string title, string description) : JCore
{
    public new EventOptionFeatureType id;

    public override string Name => S.s(title);

    public new virtual string Desc(EventOption option) => S.s(description);

    /// <summary>Chooses the data of a newly drawn option.</summary>
    public virtual void Setup(EventOption option) { }

    public abstract void Activate(EventOption option);

    protected void GainRandomTrinkets(int count)
    {
        for (int i = 0; i < count; i++)
            trinketDB.RandomClassWeightedTrait.FirstGain();
    }
}
