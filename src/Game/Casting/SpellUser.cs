using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Casting;

/// <summary>A body that casts.</summary>
public class SpellUser : PhysEntity
{
    private const float ScreenLift = 0.1f;
    private const float ScreenJitter = 0.1f;

    /// <summary>The body behind the slot that cast last.</summary>
    public static SpellUser? current;

    private Vector2? realPosition;

    /// <summary>Called when the body casts, for its looks.</summary>
    public virtual void Cast() { }

    /// <summary>Stands the body elsewhere until <see cref="RevertPosition"/>.</summary>
    public void SetAlternatePosition(float atX, float atY)
    {
        realPosition = new(x, y);
        (x, y) = (atX, atY);
    }

    public void RevertPosition()
    {
        if (realPosition is { } real)
            (x, y) = (real.X, real.Y);
        realPosition = null;
    }

    /// <summary>A canvas position at the body, slightly different each time so that what starts there does not pile up.</summary>
    public Vector3 ScreenPosition() =>
        CoordinateLogic.WorldToScreen3(new Vector3(x, z + ScreenLift, y) + Rand.PointInBall() * ScreenJitter);
}
