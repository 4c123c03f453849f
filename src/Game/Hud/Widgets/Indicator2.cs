/*
 * Adds the shared Indicator.Bob height to the local position that the node had at its start.
 */
using System.Numerics;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Hud.Widgets;

/// <summary>Bobs a marker above the place where it started.</summary>
public sealed class Indicator2 : Component
{
    public float period = 1.5f;
    public float extent = 15;

    private Vector2? basePosition;

    protected override void OnStart() => basePosition = Node.LocalPosition.AsVector2();

    /// <summary>
    /// Avoids a stale height on showing again; before OnStart there is no base position, so nothing
    /// moves.
    /// </summary>
    protected override void OnEnable() => OnStep();

    protected override void OnStep()
    {
        if (basePosition is { } rest)
            Node.SetLocalPosition(rest.X, rest.Y + Indicator.Bob(period, extent), 0);
    }
}
