/*
 * Drives the game's repeated work from MyUpdate, which does nothing while time is frozen. It runs
 * the frame tasks from last to first, then counts down to the next second, which may start a pass
 * over the second or minute tasks. An index marks the next task of each pass, and minute tasks
 * advance only in frames with no second task to run.
 */
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Core.Time;

namespace LumarOrrivane.Core.Events;

/// <summary>
/// Runs tasks every frame, second and minute of game time. The second and minute tasks are spread out, one a frame.
/// </summary>
public static class TaskSchedular
{
    private const int SecondsPerMinute = 60;
    private const int NoPass = -1;

    public static readonly List<Action> everyFrameTasks = [];
    public static readonly List<Action> everySecondTasks = [];
    public static readonly List<Action> everyMinuteTasks = [];

    private static double secondTimer;
    private static int minuteTimer = SecondsPerMinute;
    private static int everySecondIndex = NoPass;
    private static int everyMinuteIndex = NoPass;

    public static void Clear()
    {
        everyFrameTasks.Clear();
        everySecondTasks.Clear();
        everyMinuteTasks.Clear();
        secondTimer = 0;
        minuteTimer = SecondsPerMinute;
        everySecondIndex = everyMinuteIndex = NoPass;
    }

    public static void RemoveEverySecondTask(Action action)
    {
        everySecondTasks.Remove(action);
        // Keeps the index inside the shortened list: 2 becomes 1 when two tasks remain. An emptied
        // list gives -1, which is NoPass.
        everySecondIndex = Math.Min(everySecondIndex, everySecondTasks.Count - 1);
    }

    public static void MyUpdate()
    {
        if (MyTime.Frozen)
            return;

        // A task may build a new root, which refills the list.
        for (int i = everyFrameTasks.Count - 1; i >= 0; i = Math.Min(i, everyFrameTasks.Count) - 1)
            everyFrameTasks[i]();

        secondTimer -= MyTime.deltaTime;
        if (secondTimer < 0)
            TickSecond();

        if (everySecondIndex != NoPass)
            RunNext(everySecondTasks, ref everySecondIndex);
        else if (everyMinuteIndex != NoPass && DebugManager.testState == 0)
            RunNext(everyMinuteTasks, ref everyMinuteIndex);
    }

    private static void TickSecond()
    {
        // Adds one second, not the whole debt, so a long frame is made up by one tick a frame.
        secondTimer += 1;
        StartPass(everySecondTasks, ref everySecondIndex);
        // From 60, the 61st tick reaches -1 and starts the minute pass; resetting to 59 makes
        // later ones 60 ticks apart.
        if (--minuteTimer >= 0)
            return;

        minuteTimer += SecondsPerMinute;
        StartPass(everyMinuteTasks, ref everyMinuteIndex);
    }

    private static void StartPass(List<Action> tasks, ref int index)
    {
        if (index == NoPass && tasks.Count > 0)
            index = 0;
    }

    private static void RunNext(List<Action> tasks, ref int index)
    {
        var task = tasks[index];
        // Advanced before the call, because the task may itself remove tasks or clear the lists,
        // which changes this index.
        index = index + 1 < tasks.Count ? index + 1 : NoPass;
        task();
    }
}
