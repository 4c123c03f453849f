using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Run.Events;

/// <summary>A forge option that leads to a second choice, which can be neither left nor rerolled.</summary>
public abstract class FollowUpEvent(string title, string description) : EventDef(title, description)
{
    public override bool CanExit() => false;

    public override bool CanReroll() => false;

    /// <summary>Drops candidates at random until no more than <paramref name="most"/> are left.</summary>
    protected static MyList<T> Shortlist<T>(IEnumerable<T> candidates, int most)
    {
        var list = new MyList<T>(candidates);
        while (list.Count > most)
            list.RemoveRandom();
        return list;
    }

    /// <summary>Asks nothing when there is nothing to choose from.</summary>
    protected void Ask(string question, IEnumerable<JCoreBase> answers)
    {
        var options = new MyList<JCoreBase>(answers);
        if (options.Count > 0)
            optionChoiceManager.ReplaceOptions(this, options, question, exclusive: true);
    }
}
