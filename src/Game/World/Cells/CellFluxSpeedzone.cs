using System.Numerics;
using LumarOrrivane.Core.Maths;

namespace LumarOrrivane.World.Cells;

/// <summary>In the speed zone, cells rise from below, as quickly as the wizard is travelling.</summary>
public sealed class CellFluxSpeedzone : CellFluxController
{
    private const float LeavingDistance = 4;

    /// <summary>The farthest that the wizard travels while a cell comes in.</summary>
    private float EnteringDistance =>
        wizardManager.speedzoneState switch
        {
            "Hold" => 8,
            "RampDown" => 10,
            _ => 6,
        };

    protected override float RollEnteringSeconds() =>
        EnteringDistance * Rand.Range(0.75f, 1f) / speedzoneLocation.cellSpeed;

    protected override Vector3 RollEnteringOffset() => new(Rand.Range(-2, 2), -2, -2);

    protected override float RollLeavingSeconds() =>
        Rand.Range(0.5f, 1f) * LeavingDistance / speedzoneLocation.cellSpeed;
}
