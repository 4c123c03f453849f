/*
 * Answers the engine's questions about the player's machine from the launch options, the system
 * clock and SDL; Launcher attaches one instance before it opens the window.
 */
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Platform.Online;
using static SDL.SDL3;

namespace LumarOrrivane.Desktop.Hosting;

/// <summary>The player's own computer as the game's host.</summary>
public sealed class DesktopHost(LaunchOptions options) : IHost
{
    public string DataFolder => options.DataFolder;

    public bool IsPhone => options.Phone;

    /// <summary>
    /// Drawn once, when the host is built, so each read in a run gives the same number.
    /// </summary>
    public int Seed { get; } = Random.Shared.Next();

    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;

    public SystemLanguage Language => SystemLocale.Language;

    public IOnlineServices Online { get; } = options.CreateOnlineServices();

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL_SetClipboardText(value))
                Log.Warning($"The clipboard could not be set: {SDL_GetError()}");
        }
    }

    /// <summary>
    /// A refusal is only logged, so the caller is not told.
    /// </summary>
    public void OpenLink(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }
}
