/*
 * Opens a desktop session on the virtual screen, with a data folder of its own and its sound
 * written to a file. The constructor sets SDL up, attaches the host and waits for keyboard focus;
 * after that tests send input, run frames and read pictures through this object.
 */
using LumarOrrivane.Desktop.Hosting;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using static SDL.SDL3;

namespace LumarOrrivane.Desktop.Tests.Support;

/// <summary>A real desktop session on a virtual screen, with an empty stage.</summary>
internal sealed class LiveWindow : IDisposable
{
    public const int Width = 640;
    public const int Height = 360;

    private readonly VirtualScreen screen;
    private readonly DesktopSession session;
    private readonly string folder = Directory.CreateTempSubdirectory("lumar-").FullName;

    public unsafe LiveWindow(VirtualScreen screen, bool phone = false)
    {
        VirtualScreen.SkipUnlessAvailable();
        this.screen = screen;
        SDL_SetLogOutputFunction(null, 0);
        SDL_setenv_unsafe("DISPLAY", screen.Name, 1);
        // SDL's disk driver writes the samples to a file instead of a device. These hints have to
        // be set before the session opens its devices.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, SoundRecording);
        SDL_SetHint(SDL_HINT_AUDIO_FORMAT, "F32LE");
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");

        GameLoop.Reset();
        App.Attach(new DesktopHost(new LaunchOptions(folder, Phone: phone)));
        session = new DesktopSession(Width, Height);
        // PointAt acts on the focused window, so no input may be sent before this one has the
        // focus.
        session.RunUntil(HasKeyboard);
    }

    /// <summary>What the sound device has played: stereo floats.</summary>
    public string SoundRecording => Path.Combine(folder, "sound.raw");

    /// <inheritdoc cref="Frames.RunUntil"/>
    public void RunUntil(Func<bool> condition) => session.RunUntil(condition);

    /// <inheritdoc cref="VirtualScreen.PointAt"/>
    public void PointAt(int x, int y, string then = "") => screen.PointAt(x, y, then);

    /// <summary>Draws a frame and returns its colours as 0xRRGGBB by x and y from the bottom left.</summary>
    public Func<int, int, int> Picture()
    {
        // The condition is tested after a frame, so this runs exactly one.
        RunUntil(() => true);
        (int width, int height) = (Display.Width, Display.Height);
        byte[] pixels = session.Renderer.ReadPixels(width, height);
        return (x, y) =>
        {
            // Flips y, as the rows run from the top. The function reads the pixels captured above,
            // so later frames do not change a picture already taken.
            int at = ((height - 1 - y) * width + x) * 4;
            return pixels[at] << 16 | pixels[at + 1] << 8 | pixels[at + 2];
        };
    }

    public void Dispose()
    {
        GameLoop.Reset();
        // The sound file lies in the folder, so the session is disposed before the folder is
        // deleted.
        session.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static unsafe bool HasKeyboard() => SDL_GetKeyboardFocus() is not null;
}
