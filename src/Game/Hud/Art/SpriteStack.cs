using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Hud.Art;

/// <summary>One animation strip. It is shared by everything that shows it.</summary>
public sealed class SpriteStack(Sprite[] sprites, float frameDuration)
{
    public readonly Sprite[] sprites = sprites;

    /// <summary>Seconds per frame.</summary>
    public readonly float frameDuration = frameDuration;
}
