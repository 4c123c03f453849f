/*
 * Resizes a running headless game and checks the canvas size, zoom and scale that ScreenInfo
 * derives from the new display.
 */
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Playtest.Headless;

namespace LumarOrrivane.Tests.Hud;

public sealed class ScreenInfoTests
{
    /// <summary>
    /// The desktop canvas is at least 34.13 x 19.2: 1600 x 1200 keeps the width, grows to 34.13 *
    /// 1200 / 1600 = 25.6 high and zooms by 25.6 / 19.2 = 1.33. The phone's smallest is 19.2 x
    /// 34.13.
    /// </summary>
    [Theory]
    [InlineData(false, 1280, 720, 34.13f, 19.2f, 1)]
    [InlineData(false, 1600, 1200, 34.13f, 25.6f, 1.33f)]
    [InlineData(false, 2400, 1080, 42.66f, 19.2f, 1)]
    [InlineData(false, 600, 1200, 34.13f, 68.27f, 3.56f)]
    [InlineData(true, 1080, 2400, 19.2f, 42.66f, 1.25f)]
    [InlineData(true, 1200, 1600, 25.6f, 34.13f, 1)]
    public void A_resize_keeps_one_side_of_the_canvas(bool phone, int w, int h, float width, float height, float zoom)
    {
        using var game = HeadlessGame.Start(phone: phone);

        game.Resize(w, h);
        game.Step();

        Assert.Equal(width, ScreenInfo.screenWidth, 0.01f);
        Assert.Equal(height, ScreenInfo.screenHeight, 0.01f);
        Assert.Equal(zoom, ScreenInfo.zoomFactor, 0.01f);
        Assert.Equal(Canvas.Scale, ScreenInfo.screenScale, 0.001f);
    }
}
