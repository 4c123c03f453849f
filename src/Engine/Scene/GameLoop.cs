using LumarOrrivane.Engine.Audio;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Graphics.Drawing;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Engine.Text.Glyphs;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Pointing;

namespace LumarOrrivane.Engine.Scene;

/// <summary>Advances the scene in fixed steps and draws it. The host supplies the time.</summary>
public static class GameLoop
{
    public const float StepSeconds = 1f / StepsPerSecond;
    public const int StepsPerSecond = 60;

    /// <summary>After a stall, this many steps are made up and the rest of the time is dropped.</summary>
    public const int MostStepsPerFrame = 5;

    /// <summary>
    /// How far the steps may run ahead or behind to give each frame exactly one. Without this slack, the jitter of a
    /// 60 Hz display's frame times makes frames of none and of two alternate, which shows as a stutter.
    /// </summary>
    private const double JitterSteps = 0.25;

    private static StepContext context = new();
    private static double stepsOwed;

    /// <summary>The number of the step that is running or ran last, from 1.</summary>
    public static long StepCount { get; private set; }

    /// <summary>Seconds of steps since the start.</summary>
    public static double Time => (double)StepCount / StepsPerSecond;

    /// <summary>Where the next picture lies between the step before last (0) and the last step (1).</summary>
    public static float Blend { get; private set; } = 1;

    /// <summary>Runs the steps that have come due after so much real time, and returns how many that was.</summary>
    public static int Advance(double elapsedSeconds)
    {
        double frameSteps = Math.Max(elapsedSeconds, 0) * StepsPerSecond;
        stepsOwed += frameSteps;
        bool inStep = Math.Abs(frameSteps - 1) < JitterSteps && stepsOwed is > 1 - JitterSteps and < 2 + JitterSteps;
        double due = inStep ? 1 : Math.Max(Math.Floor(stepsOwed + 1e-6), 0);
        stepsOwed -= due;

        int steps = (int)Math.Min(due, MostStepsPerFrame);
        for (int i = 0; i < steps; i++)
            Step();

        // Nodes remember only where they were last drawn, which is the step before only if none was skipped.
        Blend = steps > 1 ? 1 : (float)Math.Clamp(stepsOwed, 0, 1);
        return steps;
    }

    /// <summary>Runs one step, whatever the time.</summary>
    public static void Step()
    {
        StepCount++;
        Blend = 1;
        Run(Devices.BeginStep);
        Run(Canvas.LayOutAll);
        Run(Pointers.Step);
        Run(ComponentSchedule.Step);
        Run(static () => context.ContinueFinished());
        Run(Stage.FinishStep);
        Mixer.Step(StepSeconds);
        NodePool.Spawned.Compact();
        WorldPainter.Compact();
    }

    /// <summary>Fills a draw list with the picture for a screen of that many device pixels.</summary>
    public static void Draw(DrawList list, int width, int height)
    {
        list.Begin(width, height);
        GlyphAtlas.BeginFrame();
        Guard(static list => WorldPainter.Paint(list, Blend), list);
        Guard(Canvas.PaintAll, list);
    }

    /// <summary>Runs game code as a step would: its awaits continue in a step, and an exception is logged.</summary>
    public static void Run(Action action)
    {
        SynchronizationContext? outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(context);
        Guard(static action => action(), action);
        SynchronizationContext.SetSynchronizationContext(outer);
    }

    /// <summary>Destroys every node and forgets the scenes, the pending awaits and the time.</summary>
    public static void Reset()
    {
        Stage.Reset();
        Pointers.Reset();
        Fonts.Fallback = null;
        BlobShadow.GroundHeight = null;
        context = new StepContext();
        stepsOwed = 0;
        StepCount = 0;
        Blend = 1;
    }

    /// <summary>Calls back, logging an exception as an error so that the loop goes on.</summary>
    internal static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
