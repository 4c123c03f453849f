namespace LumarOrrivane.Engine.Audio;

/// <summary>A sound or a piece of music. Its length is known at once; its samples are read only when it is heard.</summary>
public sealed class Clip
{
    private readonly Func<ISampleSource> open;

    /// <summary>A mono clip from samples in memory, at <see cref="Mixer.SampleRate"/>.</summary>
    public Clip(string name, short[] samples)
        : this(name, samples.Length, () => new PcmSource(samples)) { }

    /// <summary>A silent clip.</summary>
    public Clip(string name, float seconds)
        : this(name, (int)MathF.Round(seconds * Mixer.SampleRate), () => new PcmSource([])) { }

    internal Clip(string name, int frames, Func<ISampleSource> open)
    {
        Name = name;
        Frames = frames;
        this.open = open;
    }

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

    internal int Frames { get; }

    internal ISampleSource Samples => field ??= open();
}
