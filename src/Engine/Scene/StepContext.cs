using System.Collections.Concurrent;

namespace LumarOrrivane.Engine.Scene;

/// <summary>Brings awaits back to the game's thread: whatever finished continues near the end of a step.</summary>
internal sealed class StepContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> finished = [];

    public override void Post(SendOrPostCallback d, object? state) => finished.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>What is posted meanwhile waits for the next step, so a yielding loop cannot hold this one up.</summary>
    public void ContinueFinished()
    {
        for (int due = finished.Count; due > 0 && finished.TryDequeue(out var next); due--)
            GameLoop.Guard(static work => work.Callback(work.State), next);
    }
}
