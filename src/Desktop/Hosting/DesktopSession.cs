using LumarOrrivane.Desktop.Peripherals;
using LumarOrrivane.Desktop.Rendering;
using LumarOrrivane.Desktop.Windowing;
using LumarOrrivane.Engine.Graphics.Drawing;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using SDL;
using static SDL.SDL3;

namespace LumarOrrivane.Desktop.Hosting;

/// <summary>The window with its devices, sound and renderer, running whatever is on the stage a frame at a time.</summary>
public sealed class DesktopSession : IDisposable
{
    private readonly KeyboardAndPointer keyboardAndPointer;
    private readonly GamepadHub gamepads;
    private readonly SoundOutput sound;
    private readonly DrawList drawList = new();

    public DesktopSession(int width, int height)
    {
        Window = new GameWindow(width, height);
        Renderer = new Renderer(Window.Gl);
        keyboardAndPointer = new KeyboardAndPointer(Window);
        gamepads = new GamepadHub();
        sound = new SoundOutput();
    }

    public GameWindow Window { get; }

    public Renderer Renderer { get; }

    /// <summary>Reads the devices, runs the steps that this much time has made due, and draws. Minimised, all waits.</summary>
    public void RunFrame(double elapsedSeconds)
    {
        ReadEvents();
        if (App.IsPaused)
            return;

        gamepads.Exchange();
        GameLoop.Advance(elapsedSeconds);
        Window.ApplyRequests();
        GameLoop.Draw(drawList, Display.Width, Display.Height);
        Renderer.Draw(drawList);
    }

    public void Dispose()
    {
        sound.Dispose();
        gamepads.Dispose();
        Renderer.Dispose();
        Window.Dispose();
    }

    private unsafe void ReadEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Window.Handle(e);
            keyboardAndPointer.Handle(e);
            gamepads.Handle(e);
        }
    }
}
