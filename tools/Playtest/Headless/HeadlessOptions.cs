using LumarOrrivane.Engine.Platform;

namespace LumarOrrivane.Playtest.Headless;

/// <summary>How a <see cref="HeadlessGame"/> is launched.</summary>
public sealed record HeadlessOptions
{
    /// <summary>Decides every random draw, the seeds of new runs included.</summary>
    public int Seed { get; init; } = 1;

    public bool Phone { get; init; }

    /// <summary>The screen in pixels; by default 1280 x 720, or 720 x 1280 on the phone.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>The system's language, which a new profile starts in.</summary>
    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>Given the empty data folder before the launch, to put a save or settings there.</summary>
    public Action<string>? PrepareFolder { get; init; }

    /// <summary>Runs just before the game's own start, with its statics and the engine already reset.</summary>
    public Action? BeforeStart { get; init; }

    /// <summary>False returns at the first logo instead of stepping on to the main menu.</summary>
    public bool WaitUntilReady { get; init; } = true;

    /// <summary>False collects logged errors in <see cref="HeadlessGame.Errors"/> instead of throwing.</summary>
    public bool FailOnError { get; init; } = true;

    public (int Width, int Height) Screen => Size ?? (Phone ? (720, 1280) : (1280, 720));
}
