/*
 * Mixes a score's notes into a stereo track. Each note is rendered at most once per instrument,
 * pitch and length, then added to left, right and a mono send with its own level and timing. The
 * send goes through the reverb and back into both sides, and only then does Master filter, level,
 * limit and fade the whole.
 */
namespace LumarOrrivane.Baker.Audio.Music;

/// <summary>Plays a score through the shared reverb and limiter, at the loudness that all tracks have.</summary>
public static class Band
{
    private const float TrackDecibels = -17;
    private const float TailSeconds = 3;

    public static (float[] Left, float[] Right) Play(Score score)
    {
        float beatSeconds = 60 / score.Tempo;
        // The tail leaves room for the last notes and the echo: 64 beats at tempo 120 take 32 + 3
        // = 35 seconds.
        int length = Signal.Samples(score.Beats * beatSeconds + TailSeconds);
        float[] left = new float[length],
            right = new float[length],
            send = new float[length];

        // The fixed seed repeats the same small variations on every bake.
        var hands = new Hiss("hands");
        // Gain is left out of the key because it is applied while mixing. The cached arrays are
        // reused, so they must stay unchanged.
        Dictionary<(Instrument, int, float), float[]> played = [];
        foreach (var (instrument, pitch, beat, beats, gain) in score.Notes)
        {
            if (!played.TryGetValue((instrument, pitch, beats), out float[]? note))
                played[(instrument, pitch, beats)] = note = instrument.Play(Signal.Hertz(pitch), beats * beatSeconds);

            // No player strikes twice alike, or exactly on time.
            float level = gain * instrument.Level * (1 + 0.08f * hands.Next());
            // Notes come up to 4 milliseconds late, never early, so the first cannot start before
            // the track.
            int at = Signal.Samples(beat * beatSeconds + 0.004f * hands.Fraction());
            // The squares of the two side gains add up to 2 at any pan, so moving an instrument
            // sideways keeps its power.
            Signal.Mix(left, note, at, level * MathF.Sqrt(1 - instrument.Pan));
            Signal.Mix(right, note, at, level * MathF.Sqrt(1 + instrument.Pan));
            Signal.Mix(send, note, at, level * instrument.Room);
        }

        AddRoom(send, left, right);
        Master(left, right);
        return (left, right);
    }

    private static void AddRoom(float[] send, float[] left, float[] right)
    {
        var room = new Reverb(decaySeconds: 2.4f);
        for (int i = 0; i < send.Length; i++)
        {
            var echo = room.Next(send[i]);
            left[i] += echo.Left;
            right[i] += echo.Right;
        }
    }

    private static void Master(params float[][] channels)
    {
        foreach (float[] channel in channels)
            Signal.BandLimit(channel, 32, 9000);

        // One gain, from the average of both sides, keeps the stereo balance; a gain for each
        // would even it out.
        float gain = Signal.FromDecibels(TrackDecibels) / channels.Average(channel => Signal.Rms(channel));
        foreach (float[] channel in channels)
        {
            Signal.Scale(channel, gain);
            Signal.Limit(channel);
            Signal.FadeEnds(channel, 0.01f, TailSeconds / 2);
        }
    }
}
