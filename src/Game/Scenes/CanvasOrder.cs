namespace LumarOrrivane.Scenes;

/// <summary>The canvases from back to front.</summary>
public static class CanvasOrder
{
    public const int Main = 10;
    public const int Top = 20;
    public const int Splash = 30;
    public const int Crash = 40;
}
