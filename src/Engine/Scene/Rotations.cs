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

    public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
        axis == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Radians);

    /// <summary>The rotation without roll that points the z axis along <paramref name="direction"/>.</summary>
    public static Quaternion Looking(Vector3 direction)
    {
        float level = float.Hypot(direction.X, direction.Z);
        return Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, level),
            0
        );
    }

    private static float Degrees(float radians) => (radians / Radians + 360) % 360;
}
