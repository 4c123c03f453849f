using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Hud;

/// <summary>Effects in front of the camera.</summary>
public static class HudFX
{
    /// <summary>Marks a change of a currency counter. Counters change too often for it to show anything.</summary>
    public static void Burst(Sprite? sprite, Node parent) { }
}
