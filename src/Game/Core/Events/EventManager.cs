using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;

namespace LumarOrrivane.Core.Events;

/// <summary>
/// The event bus and the game's main loop. Handlers may trigger, register and unregister freely: during a dispatch
/// lists only grow, and removals wait for the outermost dispatch to end.
/// </summary>
public sealed class EventManager : JCore
{
    private static readonly MasterEvent[] UpdatePhases =
    [
        MasterEvent.UpdateLocation,
        MasterEvent.UpdateWizard,
        MasterEvent.UpdateSpellCasters,
        MasterEvent.UpdateSpells,
        MasterEvent.UpdateMobs,
        MasterEvent.Update,
        MasterEvent.UpdateHUD,
    ];

    private static readonly MyList<EventListener> cancellationList = [];
    private static MyList<EventListener>[] listenerList = EmptyLists();
    private static int executionLevel;

    public override void Init()
    {
        executionLevel = 0;
        listenerList = EmptyLists();
        cancellationList.Clear();
        TaskSchedular.everyFrameTasks.Add(EveryFrameUpdate);
        TaskSchedular.everySecondTasks.Add(() => Trigger(MasterEvent.UpdateSecond));
        TaskSchedular.everyMinuteTasks.Add(() => Trigger(MasterEvent.UpdateMinute));
    }

    /// <summary>An owner holds one listener for an event: a live one stays, a cancelled one is revived in place.</summary>
    public static void Register(JCoreBase owner, MasterEvent masterEvent, Action action)
    {
        var listener = Find(owner, masterEvent);
        if (listener is null)
        {
            listener = MyPool<EventListener>.Spawn() ?? new EventListener();
            listener.owner = owner;
            listener.eventTriggerList = listenerList[(int)masterEvent];
            listener.eventTriggerList.Add(listener);
        }
        else if (listener.cancelled)
            cancellationList.Remove(listener);
        else
            return;

        listener.action = action;
        listener.cancelled = false;
        if (!owner.eventListeners.Contains(listener))
            owner.eventListeners.Add(listener);
    }

    /// <summary>Calls the listeners in subscription order. Those added meanwhile wait for the next dispatch.</summary>
    public static void Trigger(MasterEvent masterEvent)
    {
        executionLevel = Math.Max(executionLevel, 0) + 1;

        // A handler that builds a new root empties this list, hence the second bound.
        var listeners = listenerList[(int)masterEvent];
        for (int i = 0, count = listeners.Count; i < count && i < listeners.Count; i++)
        {
            if (!listeners[i].cancelled)
                listeners[i].action();
        }

        if (executionLevel-- == 1)
            RemoveCancelled();
    }

    /// <summary>Lets every object release what it holds, then empties the bus for the next root.</summary>
    public override void FreeMemory()
    {
        Trigger(MasterEvent.FreeMemory);
        RemoveCancelled();
        foreach (var listeners in listenerList)
            listeners.Clear();
        executionLevel = 0;
    }

    internal static void Cancel(JCoreBase owner, MasterEvent masterEvent)
    {
        if (Find(owner, masterEvent) is { } listener)
            Cancel(listener);
    }

    internal static void Cancel(EventListener listener)
    {
        if (listener.cancelled)
            return;

        listener.cancelled = true;
        cancellationList.Add(listener);
    }

    internal static void CancelAll(JCoreBase owner)
    {
        foreach (var listener in owner.eventListeners)
            Cancel(listener);
        owner.eventListeners.Clear();
    }

    private void EveryFrameUpdate()
    {
        if (j != J.staticJ)
            return;

        // A run's duration is read on its details screen, so its clock stops when the run's end has played out,
        // as the combat clock does.
        if (miscValues.runActive || miscValues.worldActive)
            miscValues.totalTime += MyTime.deltaTime;
        inputController.Update();

        // A menu may have loaded another profile just now; the new root's first frame is the next one.
        if (j != J.staticJ)
            return;

        runManager.Update();
        for (int i = 0; i < UpdatePhases.Length && j == J.staticJ; i++)
            Trigger(UpdatePhases[i]);
    }

    private static EventListener? Find(JCoreBase owner, MasterEvent masterEvent)
    {
        foreach (var listener in listenerList[(int)masterEvent])
        {
            if (listener.owner == owner)
                return listener;
        }
        return null;
    }

    private static void RemoveCancelled()
    {
        foreach (var listener in cancellationList)
        {
            listener.eventTriggerList.Remove(listener);
            listener.owner.eventListeners.Remove(listener);
            MyPool<EventListener>.DeSpawn(listener);
        }
        cancellationList.Clear();
    }

    private static MyList<EventListener>[] EmptyLists() =>
        Array.ConvertAll(Enum.GetValues<MasterEvent>(), _ => new MyList<EventListener>());
}
