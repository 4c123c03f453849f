using System.Numerics;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;

namespace LumarOrrivane.Meta.Tree.Nodes;

/// <summary>Turns an ornament slowly, for as long as it is shown.</summary>
public sealed class Spinner(float degreesPerSecond) : UiComponent
{
    private float angle;

    protected override void OnStep()
    {
        angle = (angle + degreesPerSecond * MyTime.deltaTime) % 360;
        Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(angle));
    }
}
