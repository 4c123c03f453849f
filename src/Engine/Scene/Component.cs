namespace LumarOrrivane.Engine.Scene;

/// <summary>
/// Behaviour or looks attached to a node. It runs while it is enabled and its node is active in the scene.
/// An exception out of any of its callbacks is logged as an error and goes no further.
/// </summary>
public abstract class Component : ISceneObject, ISlotted
{
    private bool enabled = true;
    private bool awake;
    private bool started;

    /// <summary>Set when the component is added to a node, which is after its constructor.</summary>
    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    int ISlotted.Slot { get; set; }

    internal bool IsClock => StepsFirst;

    /// <summary>True for the game clock, which steps ahead of all other components.</summary>
    protected virtual bool StepsFirst => false;

    /// <summary>Returns the component's node to its pool.</summary>
    public void Despawn() => Node.Despawn();

    internal void AttachTo(Node node)
    {
        if (Node is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on '{Node}'.");
        Node = node;
        Call(static c => c.OnAttach());
        RefreshRunning();
    }

    internal void RefreshRunning()
    {
        if (Node is null)
            return;
        if (!awake && Node.ActiveInScene)
        {
            awake = true;
            Call(static c => c.OnWake());
        }

        bool shouldRun = enabled && Node.ActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            ComponentSchedule.Add(this);
            Call(static c => c.OnEnable());
        }
        else
        {
            ComponentSchedule.Remove(this);
            Call(static c => c.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (started)
            return;
        started = true;
        Call(static c => c.OnStart());
    }

    internal void RunStep() => Call(static c => c.OnStep());

    internal void NotifyDestroyed()
    {
        if (awake)
            Call(static c => c.OnDestroy());
    }

    /// <summary>When added to a node, in the scene or not.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Once, when the node first becomes active in the scene.</summary>
    protected virtual void OnWake() { }

    /// <summary>Whenever it begins to run: so on every spawn, before the spawner gets hold of it.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, just before its first step.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every step, beginning with the one after that in which it was enabled.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, when the node is destroyed, if the component ever woke.</summary>
    protected virtual void OnDestroy() { }

    private void Call(Action<Component> callback) => GameLoop.Guard(callback, this);
}
