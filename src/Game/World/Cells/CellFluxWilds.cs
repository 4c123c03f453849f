using System.Numerics;
using LumarOrrivane.Core.Maths;

namespace LumarOrrivane.World.Cells;

/// <summary>In combat zones, cells drop in from ahead and above.</summary>
public sealed class CellFluxWilds : CellFluxController
{
    protected override float RollEnteringSeconds() =>
        Rand.Range(wildsLocation.cellEnteringMin, wildsLocation.cellEnteringMax);

    protected override Vector3 RollEnteringOffset() => new(2, 2, Rand.Range(-1, 1));

    protected override float RollLeavingSeconds() => Rand.Range(0.5f, 1f);
}
