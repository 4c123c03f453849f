namespace LumarOrrivane.Core.Toolbox;

/// <summary>A list of callbacks, called from the last added to the first, so that each may remove itself.</summary>
public sealed class Broadcaster
{
    private readonly List<Action> receivers = [];

    public void Add(Action action) => receivers.Add(action);

    public void Remove(Action action) => receivers.Remove(action);

    public void Clear() => receivers.Clear();

    public void Broadcast()
    {
        for (int i = receivers.Count - 1; i >= 0; i--)
            receivers[i]();
    }

    public void OneShot()
    {
        Broadcast();
        Clear();
    }
}
