using System.Numerics;

namespace LumarOrrivane.Engine.Input;

/// <summary>A sprite as the mouse cursor. The host scales it to fit the display.</summary>
/// <param name="SpriteName">The sprite's name in the atlas.</param>
/// <param name="Hotspot">The point that clicks, as fractions of the picture from its top left.</param>
public sealed record CursorImage(string SpriteName, Vector2 Hotspot);
