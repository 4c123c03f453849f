using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud;

namespace LumarOrrivane.Run.Locations.Fights;

// After the last stage the camera draws back until the strip is a speck, and the run is won.
public sealed partial class BossLocation
{
    private const float VictorySeconds = 12;
    private const float FinalZoom = 0.02f;
    private const float LabelDelaySeconds = 2;
    private const float LabelFadeSeconds = 4;

    private static readonly Color VictoryGold = new(254 / 255f, 209 / 255f, 66 / 255f, 1);

    /// <summary>Seconds since the last stage ended.</summary>
    public float finalTimer;

    private float startingZoom;

    /// <summary>The camera stays where it was when the boss fell.</summary>
    public bool HoldsCamera => stage > LastStage && IsCurrent;

    private void BeginVictory()
    {
        finalTimer = 0;
        startingZoom = CameraManager.currentZoom;
        b.finalVictoryText.Color = VictoryGold.WithAlpha(0);
        b.finalVictoryText.Node.Active = true;
    }

    private void Stage4()
    {
        finalTimer += MyTime.worldDeltaTime;
        float shown = Mathm.Clamp01((finalTimer - LabelDelaySeconds) / LabelFadeSeconds);
        b.finalVictoryText.Color = VictoryGold.WithAlpha(shown);

        float progress = Ease.QuadIn(Mathm.Clamp01(finalTimer / VictorySeconds));
        CameraManager.SetZoom(float.Lerp(startingZoom, FinalZoom, progress));
        if (progress >= 1)
            runManager.WinRun();
    }
}
