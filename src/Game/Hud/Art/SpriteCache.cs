namespace LumarOrrivane.Hud.Art;

/// <summary>Sprites by name.</summary>
public static class SpriteCache
{
    // TODO: look up sprites.
    public static void Initialize() { }
}
