/*
 * Checks the camera's zoom steps and the way it closes in on the wizard, by calling cameraManager
 * directly in a headless game.
 */
using LumarOrrivane.Core.Time;
using LumarOrrivane.Hud;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Scenes;

namespace LumarOrrivane.Tests.Hud;

public sealed class CameraTests
{
    [Theory]
    [InlineData(0.2f, 2.9f)]
    [InlineData(-2, 0.25f)]
    public void Quick_zoom_steps_add_up_and_are_remembered(float step, float zoom)
    {
        using var game = HeadlessGame.Start();

        game.J.cameraManager.AdjustZoom(step);
        game.Wait(0.1f);
        // The second step comes a tenth of a second after the first and must add to its target.
        // From 2.5, two steps of 0.2 give 2.9, while two of -2 would give -1.5 and stop at 0.25.
        game.J.cameraManager.AdjustZoom(step);
        game.Wait(0.6f);

        Assert.Equal(zoom, game.J.miscValues.zoomLevelL, 0.0001f);
        Assert.Equal(9.6f / zoom, MainCam.cam.HalfHeight, 0.001f);
    }

    // At the default zoom, a second of world time leaves 0.8 % of the gap, before long steps are shortened.
    [Theory]
    [InlineData(4, 0, 4)]
    [InlineData(4, 1, 0.032f)]
    [InlineData(200, 1, 100.8f)]
    public void The_camera_closes_on_the_wizard_in_world_time(float gap, float seconds, float left)
    {
        using var game = HeadlessGame.Start();
        game.Wait(1);
        float wizardX = game.J.wizardStatusManager.x;
        CameraManager.x = wizardX + gap;
        CameraManager.y = game.J.wizardStatusManager.y;

        // Sets the time by hand and calls Update directly, so that exactly one camera update is
        // measured. A gap of 4 shrinks to 4 * 0.008 = 0.032. From 200 the camera moves 99.2
        // instead of 198.4, which leaves 100.8.
        MyTime.worldDeltaTime = seconds;
        game.J.cameraManager.Update();

        Assert.Equal(left, CameraManager.x - wizardX, 0.001f);
    }
}
