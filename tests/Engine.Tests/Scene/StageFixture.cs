/*
 * Gives scene tests a clean, static game loop and fails those that log unexpected errors. The
 * constructor and Dispose run around each test; a test that expects errors checks and clears the
 * list itself.
 */
using System.Numerics;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Engine.Tests.Scene;

/// <summary>Starts each test on an empty stage and collects the errors that are logged.</summary>
public abstract class StageFixture : IDisposable
{
    protected StageFixture()
    {
        // Resets before listening, so leftovers of earlier tests are not counted.
        GameLoop.Reset();
        Log.Logged += Collect;
    }

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        // Resets while still listening, so errors during the teardown count too. The assertion
        // comes last because it may throw.
        GameLoop.Reset();
        Log.Logged -= Collect;
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but got {actual}.");

    private void Collect(string message, string stackTrace, LogLevel level)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
