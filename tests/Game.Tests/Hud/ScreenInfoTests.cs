using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Hud.Layout;

namespace LumarOrrivane.Tests.Hud;

public sealed class ScreenInfoTests : IDisposable
{
    public void Dispose() => Display.Resize(1920, 1080);

    [Theory]
    [InlineData(1920, 1080, 34.13f, 19.2f, 1)]
    [InlineData(1600, 1200, 34.13f, 25.6f, 1.33f)]
    [InlineData(2400, 1080, 42.66f, 19.2f, 1)]
    [InlineData(600, 1200, 34.13f, 68.27f, 3.56f)]
    public void The_desktop_canvas_keeps_one_side_and_grows_the_other(
        int w,
        int h,
        float width,
        float height,
        float zoom
    )
    {
        Display.Resize(w, h);

        ScreenInfo.Setup();

        Assert.Equal(width, ScreenInfo.screenWidth, 0.01f);
        Assert.Equal(height, ScreenInfo.screenHeight, 0.01f);
        Assert.Equal(zoom, ScreenInfo.zoomFactor, 0.01f);
        Assert.Equal(w, ScreenInfo.halfScreen.X * 2 * ScreenInfo.screenScale, 0.5f);
    }
}
