using System.Numerics;

namespace LumarOrrivane.Core.Maths;

/// <summary>Trigonometry in degrees, and other small numeric helpers.</summary>
public static class Mathm
{
    public const float Deg2Rad = 0.017453292f;
    public const float Rad2Deg = 57.29578f;

    public static float CosDeg(float angle) => MathF.Cos(angle * Deg2Rad);

    public static float SinDeg(float angle) => MathF.Sin(angle * Deg2Rad);

    public static float Atan2Deg(float y, float x) => MathF.Atan2(y, x) * Rad2Deg;

    /// <summary>A turn in the drawing plane.</summary>
    public static Quaternion Rotation(float degrees) => RotationRad(degrees * Deg2Rad);

    public static Quaternion RotationRad(float radians) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians);

    /// <summary>The remainder with the sign of <paramref name="m"/>: Mod(-30, 360) is 330.</summary>
    public static float Mod(float x, float m) => (x % m + m) % m;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static double Clamp01(double value) => Math.Clamp(value, 0, 1);

    /// <summary>Rounds down, with the fraction as the unseeded chance of one more.</summary>
    public static int GetIntFromFraction(float v)
    {
        int whole = (int)MathF.Floor(v);
        return Rand.Bool(v - whole) ? whole + 1 : whole;
    }

    public static float FastInvSqrt(float x)
    {
        float guess = BitConverter.Int32BitsToSingle(0x5F3759DF - (BitConverter.SingleToInt32Bits(x) >> 1));
        return guess * (1.5f - 0.5f * x * guess * guess);
    }

    public static float FastSqrt(float x) => x <= 0 ? 0 : x * FastInvSqrt(x);
}
