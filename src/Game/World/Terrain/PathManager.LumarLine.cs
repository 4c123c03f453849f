using LumarOrrivane.Core.Maths;

namespace LumarOrrivane.World.Terrain;

// The glowing line on which the strip is threaded. It burns away from behind, so its tip marks the world's edge.
public sealed partial class PathManager
{
    private const float SpeedzoneLineLength = 5.1f;
    private const float SlowingLineLength = 6.12f;

    /// <summary>The farthest that the world's edge has come in this run.</summary>
    public float minX;

    private void UpdateLumarLine()
    {
        var (edge, length) = MeasureLumarLine();
        minX = Math.Max(minX, edge);
        b.lumarLine.Show(minX, length, edge % WorldConstants.tileW / WorldConstants.tileW);
    }

    private (float Edge, float Length) MeasureLumarLine()
    {
        if (InSpeedzone)
            return (wizardStatusManager.x - SpeedzoneLineLength, SpeedzoneLineLength);

        int firstStanding = m1 + nextRowToDismiss;
        if (wizardManager.speedzoneSpeed != 0)
            return (firstStanding * WorldConstants.tileW, SlowingLineLength);

        float toGo = Mathm.Clamp01(locationManager.currentLocation.summonRowTimer);
        return ((firstStanding - toGo) * WorldConstants.tileW, (remainingPathW + 1) * WorldConstants.tileW);
    }
}
