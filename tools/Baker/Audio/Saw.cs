namespace LumarOrrivane.Baker.Audio;

/// <summary>A sawtooth whose edge is rounded over one sample each way, so that it does not alias.</summary>
public struct Saw(float phase)
{
    public float Next(float hertz)
    {
        float step = hertz / Signal.Rate;
        phase = (phase + step) % 1;
        float after = MathF.Max(0, 1 - phase / step);
        float before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
