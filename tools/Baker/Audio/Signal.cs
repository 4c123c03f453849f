namespace LumarOrrivane.Baker.Audio;

/// <summary>Measures and shapes buffers of samples.</summary>
public static class Signal
{
    public const int Rate = 44100;

    public static int Samples(float seconds) => (int)(seconds * Rate);

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Hertz(int midiNote) => 440 * MathF.Pow(2, (midiNote - 69) / 12f);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
            sum += sample * sample;
        return (float)Math.Sqrt(sum / Math.Max(samples.Length, 1));
    }

    /// <summary>The level of the loudest twentieth of a second, which is what the ear judges a short sound by.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        int window = Math.Min(Rate / 20, samples.Length);
        float loudest = 0;
        for (int start = 0; start + window <= samples.Length; start += window / 4)
            loudest = MathF.Max(loudest, Rms(samples.Slice(start, window)));
        return loudest;
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref float sample in samples)
            sample *= gain;
    }

    /// <summary>Adds <paramref name="source"/> from sample <paramref name="at"/> on; what does not fit is dropped.</summary>
    public static void Mix(Span<float> target, ReadOnlySpan<float> source, int at, float gain)
    {
        int count = Math.Min(source.Length, target.Length - at);
        for (int i = 0; i < count; i++)
            target[at + i] += source[i] * gain;
    }

    public static void FadeEnds(Span<float> samples, float inSeconds, float outSeconds)
    {
        int rise = Math.Min(Samples(inSeconds), samples.Length);
        int fall = Math.Min(Samples(outSeconds), samples.Length);
        for (int i = 0; i < rise; i++)
            samples[i] *= (float)i / rise;
        for (int i = 0; i < fall; i++)
            samples[^(i + 1)] *= 0.5f - 0.5f * MathF.Cos(MathF.PI * i / fall);
    }

    /// <summary>Keeps what lies between the two frequencies: no offset or mud below, nothing shrill above.</summary>
    public static void BandLimit(Span<float> samples, float lowHertz, float highHertz)
    {
        Filter floor = new(lowHertz),
            ceiling = new(highHertz);
        foreach (ref float sample in samples)
            sample = ceiling.Low(sample - floor.Low(sample) - floor.Band);
    }

    /// <summary>Rounds off the peaks above the knee, so that no sample reaches full scale.</summary>
    public static void Limit(Span<float> samples)
    {
        const float Knee = 0.6f,
            Room = 0.33f;
        foreach (ref float sample in samples)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
        }
    }
}
