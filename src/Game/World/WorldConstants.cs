using LumarOrrivane.Core.Time;

namespace LumarOrrivane.World;

/// <summary>The world's units. A ground point (x, y) at height z stands at (x, z, y) in the scene.</summary>
public static class WorldConstants
{
    /// <summary>A cell's side along the strip.</summary>
    public const float tileW = 1.02f;

    /// <summary>A cell's side across the strip.</summary>
    public const float tileH = 1.02f;

    public const float HalfTile = 0.51f;

    /// <summary>In units a second, each second.</summary>
    public const float gravity = -12;

    /// <summary>The cells in a column.</summary>
    public const int pathH = 12;

    /// <summary>How far above the ground a sprite lies that is painted on it.</summary>
    public const float floorSpriteGap = 0.005f;

    /// <summary>The height of a gap, and of everywhere outside the strip.</summary>
    public const float NoGround = -999;

    /// <summary>What gravity adds to a vertical speed in this frame.</summary>
    public static float frameGravity;

    public static void Update() => frameGravity = MyTime.worldDeltaTime * gravity;
}
