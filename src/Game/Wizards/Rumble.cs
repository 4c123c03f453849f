using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Wizards;

/// <summary>Short pulses of a gamepad's motors. Of two that overlap, the first to end stops both.</summary>
public static class Rumble
{
    private static readonly List<(Gamepad Pad, float Low, float High)> paused = [];

    /// <summary>Runs the motors of the given pad, or else of the current one, if there is any.</summary>
    public static void Pulse(float low, float high, float seconds, Gamepad? pad = null)
    {
        pad ??= Devices.Gamepad;
        if (pad is null)
            return;

        pad.Rumble(low, high);
        _ = StopAfter(pad, seconds);
    }

    public static void Pause()
    {
        foreach (var pad in Devices.Gamepads)
        {
            paused.Add((pad, pad.Motors.Low, pad.Motors.High));
            pad.Rumble(0, 0);
        }
    }

    public static void Resume()
    {
        foreach (var (pad, low, high) in paused)
            pad.Rumble(low, high);
        paused.Clear();
    }

    public static void StopAll()
    {
        Pause();
        paused.Clear();
    }

    // Counted in steps, which go on while the world or the whole game stands still.
    private static async Task StopAfter(Gamepad pad, float seconds)
    {
        for (float waited = 0; waited < seconds; waited += GameLoop.StepSeconds)
            await Task.Yield();

        pad.Rumble(0, 0);
        paused.RemoveAll(entry => entry.Pad == pad);
    }
}
