using System.Numerics;

namespace LumarOrrivane.Baker.Art.Scenery;

/// <summary>Gradient noise that repeats at every whole number, along both axes.</summary>
internal sealed class WrappingNoise
{
    private const int Octaves = 5;
    private const int CoarsestPeriod = 3;
    private const int GradientCount = 4099;

    private readonly Vector2[] gradients = new Vector2[GradientCount];

    public WrappingNoise(int seed)
    {
        var random = new Random(seed);
        for (int i = 0; i < gradients.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            gradients[i] = new Vector2(cos, sin);
        }
    }

    /// <summary>Billows with finer detail on them, mostly between -0.6 and 0.6. Each layer is a picture of its own.</summary>
    public float Clouds(Vector2 point, int layer)
    {
        // Shifted apart, or every layer would be zero at the same lattice points.
        point += layer * new Vector2(0.137f, 0.219f);
        float sum = 0;
        for (int octave = 0; octave < Octaves; octave++)
            sum += Sample(point, CoarsestPeriod << octave, layer * Octaves + octave) * MathF.Pow(0.45f, octave);
        return sum;
    }

    private static float Smooth(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private float Sample(Vector2 point, int period, int salt)
    {
        point *= period;
        int left = (int)MathF.Floor(point.X);
        int top = (int)MathF.Floor(point.Y);
        float across = Smooth(point.X - left);
        return float.Lerp(
            float.Lerp(Corner(left, top), Corner(left + 1, top), across),
            float.Lerp(Corner(left, top + 1), Corner(left + 1, top + 1), across),
            Smooth(point.Y - top)
        );

        int Wrap(int index) => (index % period + period) % period;

        float Corner(int x, int y) =>
            Vector2.Dot(gradients[(Wrap(x) + Wrap(y) * 61 + salt * 157) % GradientCount], point - new Vector2(x, y));
    }
}
