using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Build.Loot;

/// <summary>Where a piece of loot is in its spin. A flying icon takes it over from the pickup that it replaces.</summary>
public struct FrameLoop(Sprite?[] sprites, int frame, float frameTimer)
{
    /// <summary>In seconds of world time.</summary>
    public const float frameDuration = 0.33f;

    public readonly Sprite? Current => IsEmpty ? null : sprites[frame];

    private readonly bool IsEmpty => sprites is null or [];

    /// <summary>Runs one step, and tells whether the frame changed.</summary>
    public bool Advance()
    {
        frameTimer -= MyTime.worldDeltaTime;
        if (IsEmpty || frameTimer > 0)
            return false;

        frameTimer += frameDuration;
        frame = (frame + 1) % sprites.Length;
        return true;
    }
}
