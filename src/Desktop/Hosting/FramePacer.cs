using static SDL.SDL3;

namespace LumarOrrivane.Desktop.Hosting;

/// <summary>Measures the time between frames and holds them to a rate, since a driver may refuse vertical sync.</summary>
public sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    private ulong lastFrame = SDL_GetTicksNS();
    private ulong due = SDL_GetTicksNS();

    /// <summary>Waits until the next frame is due and returns the seconds since the last one.</summary>
    public double NextFrame(float framesPerSecond)
    {
        ulong now = SDL_GetTicksNS();
        due = Math.Max(due + (ulong)(NanosecondsPerSecond / framesPerSecond), now);
        if (due > now)
        {
            SDL_DelayPrecise(due - now);
            now = SDL_GetTicksNS();
        }

        double elapsed = (now - lastFrame) / NanosecondsPerSecond;
        lastFrame = now;
        return elapsed;
    }
}
