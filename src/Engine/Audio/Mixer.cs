using System.Numerics;

namespace LumarOrrivane.Engine.Audio;

/// <summary>
/// The voices and their sum. A sound device pulls the mix from its own thread; with none, voices end by the game clock.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int VoiceCount = 32;

    /// <summary>How much of the limiter's turning down is left after each frame: it recovers in about 0.1 s.</summary>
    private const float LimiterRelease = 0.9998f;

    private static Voice[] voices = CreateVoices();
    private static float peak = 1;

    public static IReadOnlyList<Voice> Voices => voices;

    /// <summary>Set by the host while a device is calling <see cref="Mix"/>.</summary>
    public static bool HasOutput { get; set; }

    internal static Lock Gate { get; } = new();

    /// <summary>Lets a step's time pass for the voices, unless a device is doing so.</summary>
    public static void Step(float seconds)
    {
        if (HasOutput)
            return;
        foreach (Voice voice in voices)
            voice.Skip((double)seconds * SampleRate);
    }

    /// <summary>Fills a buffer of left and right samples with what comes next.</summary>
    public static void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (Gate)
        {
            foreach (Voice voice in voices)
                voice.MixInto(frames);
        }
        Limit(frames);
    }

    internal static void Reset()
    {
        voices = CreateVoices();
        peak = 1;
    }

    private static Voice[] CreateVoices() => [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];

    /// <summary>Turns a crowded fight down instead of letting it clip.</summary>
    private static void Limit(Span<Vector2> frames)
    {
        foreach (ref Vector2 frame in frames)
        {
            float loudness = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            peak = Math.Max(loudness, 1 + (peak - 1) * LimiterRelease);
            frame /= peak;
        }
    }
}
