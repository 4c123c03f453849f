namespace LumarOrrivane.Baker.Audio;

/// <summary>A two-pole state-variable filter that stays stable while its frequency sweeps.</summary>
public struct Filter
{
    private readonly float damping;
    private float slope,
        first,
        second;

    public Filter(float hertz, float resonance = 0.707f)
    {
        damping = 1 / resonance;
        Tune(hertz);
    }

    /// <summary>The band-pass output of the last sample, at unit gain in the centre.</summary>
    public float Band { get; private set; }

    public void Tune(float hertz) => slope = MathF.Tan(MathF.PI * Math.Clamp(hertz, 10, 18000) / Signal.Rate);

    public float Low(float input)
    {
        float band = (first + slope * (input - second)) / (1 + slope * (slope + damping));
        float low = second + slope * band;
        first = 2 * band - first;
        second = 2 * low - second;
        Band = band * damping;
        return low;
    }

    public float Pass(float input)
    {
        Low(input);
        return Band;
    }
}
