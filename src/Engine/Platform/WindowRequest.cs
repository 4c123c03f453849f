namespace LumarOrrivane.Engine.Platform;

/// <summary>Borderless full screen, or a window of a size in device pixels (0 for as large as fits the monitor).</summary>
public readonly record struct WindowRequest(bool FullScreen, int Width, int Height);
