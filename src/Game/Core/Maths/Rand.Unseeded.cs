using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Engine.Platform;

namespace LumarOrrivane.Core.Maths;

// The "unseeded" half: noise and chances that no run needs to repeat. It never touches the streams.
public static partial class Rand
{
    /// <summary>In degrees.</summary>
    public static float angle => Range(360f);
    public static bool boolean => Chance.Value < 0.5f;
    public static int sign => boolean ? -1 : 1;
    public static float small => Range(-0.001f, 0.001f);
    public static float smallPositive => Range(0.01f);

    public static float Range(float min, float max) => Chance.Range(min, max);

    public static float Range(float max) => Range(0f, max);

    public static float Range(double min, double max) => Range((float)min, (float)max);

    public static float Range(double max) => Range((float)max);

    public static long Rangel(float min, float max) => (long)Range(min, max);

    /// <summary>In [min, max): unlike the float form, never the upper end. Equal ends give that value.</summary>
    public static int Range(int min, int max) => Chance.Range(min, max);

    /// <summary>In [0, max).</summary>
    public static int Range(int max) => Range(0, max);

    public static int RangeInt(int min, int max) => Range(min, max);

    public static int RangeInclusive(int min, int max) => Range(min, max + 1);

    public static bool Bool(float chance) => Chance.Value < chance;

    public static bool Bool(double chance) => Chance.Value < chance;

    /// <summary>The unit vector at an angle in degrees.</summary>
    public static Vector2 Vector(float angle) => new(Mathm.CosDeg(angle), Mathm.SinDeg(angle));

    public static Vector2 Vector(float angle1, float angle2) => Vector(Range(angle1, angle2));

    public static Vector2 Vector360(float magnitude) => Vector(angle) * magnitude;

    /// <summary>A random direction in the drawing plane.</summary>
    public static Vector3 Vector3603(float magnitude) => new(Vector360(magnitude), 0);

    /// <summary>A random direction in the horizontal plane.</summary>
    public static Vector3 Vector3603D(float magnitude)
    {
        var flat = Vector360(magnitude);
        return new(flat.X, 0, flat.Y);
    }

    /// <summary>A uniformly chosen point no further than 1 from the origin.</summary>
    public static Vector3 PointInBall()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    /// <summary>A standard normal value, by the polar method.</summary>
    public static float NextGaussian()
    {
        while (true)
        {
            float u = Range(-1f, 1f);
            float v = Range(-1f, 1f);
            float s = u * u + v * v;
            if (s is > 0 and < 1)
                return u * MathF.Sqrt(-2 * MathF.Log(s) / s);
        }
    }

    public static float NextGaussian(float mean, float standardDeviation) => NextGaussian() * standardDeviation + mean;

    public static float NextGaussian(float mean, float standardDeviation, float min, float max)
    {
        while (true)
        {
            float value = NextGaussian(mean, standardDeviation);
            if (value >= min && value <= max)
                return value;
        }
    }

    public static TValue GetRandomFrom<TKey, TValue>(Dictionary<TKey, TValue> map)
        where TKey : notnull => map.Values.ElementAt(Range(map.Count));

    public static TKey GetRandomKeyFrom<TKey, TValue>(Dictionary<TKey, TValue> map)
        where TKey : notnull => map.Keys.ElementAt(Range(map.Count));

    /// <summary>Moves a spell to a uniformly chosen point within <paramref name="radius"/> of where it is.</summary>
    public static void RandomizePosition(SpellObject so, float radius)
    {
        var offset = Vector(angle) * MathF.Sqrt(Range(1f)) * radius;
        so.x += offset.X;
        so.y += offset.Y;
    }
}
