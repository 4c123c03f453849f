using System.Numerics;

namespace LumarOrrivane.Engine.Audio;

/// <summary>Mono samples held in memory.</summary>
internal sealed class PcmSource(short[] samples) : ISampleSource
{
    public Vector2 Read(int frame) => frame < samples.Length ? new Vector2(samples[frame] / 32768f) : Vector2.Zero;
}
