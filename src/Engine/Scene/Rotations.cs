using System.Numerics;

namespace LumarOrrivane.Engine.Scene;

/// <summary>Converts between quaternions and Euler angles: degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    private const float Radians = MathF.PI / 180;

    /// <summary>Beyond this sine of the pitch, yaw and roll turn about the same axis.</summary>
    private const float Vertical = 0.999999f;

    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Radians, x * Radians, z * Radians);

    public static Quaternion FromEuler(Vector3 euler) => FromEuler(euler.X, euler.Y, euler.Z);

    /// <summary>Each angle is from 0 up to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        Matrix4x4 m = Matrix4x4.CreateFromQuaternion(rotation);
        float sinPitch = -m.M32;
        if (MathF.Abs(sinPitch) > Vertical)
            return new Vector3(sinPitch > 0 ? 90 : 270, Degrees(MathF.Atan2(-m.M13, m.M11)), 0);
        return new Vector3(
            Degrees(MathF.Asin(sinPitch)),
            Degrees(MathF.Atan2(m.M31, m.M33)),
            Degrees(MathF.Atan2(m.M12, m.M22))
        );
    }

    private static float Degrees(float radians) => (radians / Radians + 360) % 360;
}
