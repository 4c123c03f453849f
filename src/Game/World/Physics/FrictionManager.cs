using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;

namespace LumarOrrivane.World.Physics;

/// <summary>
/// This frame's damping factors. Each is named for the share of a speed that is left after a second of world time:
/// multiplied by <see cref="f05"/> every frame, 0.05 of it remains.
/// </summary>
public static class FrictionManager
{
    public static float f80,
        f50,
        f20,
        f10,
        f05,
        f01,
        f001;

    public static void Update()
    {
        f80 = ThisFrame(0.8f);
        f50 = ThisFrame(0.5f);
        f20 = ThisFrame(0.2f);
        f10 = ThisFrame(0.1f);
        f05 = ThisFrame(0.05f);
        f01 = ThisFrame(0.01f);
        f001 = ThisFrame(0.001f);
    }

    private static float ThisFrame(float leftAfterASecond) =>
        Mathm.Clamp01(MathF.Pow(leftAfterASecond, MyTime.worldDeltaTime));
}
