using LumarOrrivane.Engine.Platform.Online;

namespace LumarOrrivane.Engine.Platform;

/// <summary>What the program around the game provides: the desktop window, or a test with no window at all.</summary>
public interface IHost
{
    /// <summary>The folder of this player's saves, preferences and log.</summary>
    string DataFolder { get; }

    /// <summary>Whether the phone edition was asked for.</summary>
    bool IsPhone { get; }

    /// <summary>The seed of <see cref="Chance"/>.</summary>
    int Seed { get; }

    DateTimeOffset UtcNow { get; }

    SystemLanguage Language { get; }

    string Clipboard { get; set; }

    IOnlineServices Online { get; }

    void OpenLink(Uri address);
}
