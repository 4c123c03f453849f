using System.Runtime.CompilerServices;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Startup;
using LumarOrrivane.Engine.Graphics.Drawing;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Playtest.Headless;

/// <summary>
/// The real game with no window, in a temporary data folder. Every launch starts from nothing; only one can be live
/// at a time. An error in the log throws from the call that caused it.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    /// <summary>The logos still cover the main menu for a moment after it opens.</summary>
    private const float SplashFadeSeconds = 0.5f;

    private readonly List<string> errors = [];
    private readonly List<string> warnings = [];
    private int errorsThrown;

    private HeadlessGame(HeadlessOptions options) => Options = options;

    /// <summary>Raised after every step.</summary>
    public event Action? Stepped;

    public HeadlessOptions Options { get; private set; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("lumar-").FullName;

    /// <summary>The clipboard, the online services and the links that were opened.</summary>
    public HeadlessHost Host { get; private set; } = null!;

    /// <summary>The current composition root, which an import or a reset replaces.</summary>
    public J J => J.staticJ;

    public B B => B.instance;

    public IReadOnlyList<string> Errors => errors;

    public IReadOnlyList<string> Warnings => warnings;

    public static HeadlessGame Start(int seed = 1, bool phone = false) =>
        Start(new HeadlessOptions { Seed = seed, Phone = phone });

    public static HeadlessGame Start(HeadlessOptions options)
    {
        var game = new HeadlessGame(options);
        try
        {
            options.PrepareFolder?.Invoke(game.DataFolder);
            game.Launch();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Closes the window, so that the game saves as it would, and launches again on the same data.</summary>
    public void Restart()
    {
        Quit();
        Launch();
    }

    /// <summary>Launches again on the same data with no chance to save, as after a power cut.</summary>
    public void RestartAfterKill() => Launch();

    /// <summary>
    /// Closes the window and launches again on the same data with another seed of the unseeded draws, as the desktop
    /// does, which seeds them anew at each launch.
    /// </summary>
    public void Restart(int seed)
    {
        Quit();
        Options = Options with { Seed = seed };
        Launch();
    }

    public void Quit() => Run(App.ReportQuit);

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            GameLoop.Step();
            ThrowNewError();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * GameLoop.StepsPerSecond));

    /// <summary>Steps until the condition holds, and fails if that takes longer than so many seconds of game time.</summary>
    public void StepUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        for (double deadline = GameLoop.Time + seconds; !condition(); Step())
        {
            if (GameLoop.Time >= deadline)
                throw new PlaytestException($"Waited {seconds} s in vain for {description}");
        }
    }

    /// <summary>Calls into the game as a step would, so that its awaits continue in later steps.</summary>
    public void Run(Action action)
    {
        GameLoop.Run(action);
        ThrowNewError();
    }

    /// <summary>Lays out and paints the current picture, which needs no renderer.</summary>
    public void Draw(DrawList list)
    {
        GameLoop.Draw(list, Display.Width, Display.Height);
        ThrowNewError();
    }

    public void Resize(int width, int height)
    {
        Display.Resize(width, height);
        Step();
    }

    public void SetFocus(bool focused) => Run(() => App.ReportFocus(focused));

    public void SetMinimised(bool minimised) => Run(() => App.ReportPause(minimised));

    public void Dispose()
    {
        Log.Logged -= Record;
        GameLoop.Reset();
        Directory.Delete(DataFolder, recursive: true);
    }

    private void Launch()
    {
        Log.Logged -= Record;
        GameLoop.Reset();
        App.Attach(Host = new HeadlessHost(Options, DataFolder));
        StaticState.Reset();
        Chance.Seed(Options.Seed);
        Display.Resize(Options.Screen.Width, Options.Screen.Height);
        Display.Dpi = Options.Phone ? Display.PhoneDpi : 0;
        Log.Logged += Record;
        pad = null;

        Options.BeforeStart?.Invoke();
        Run(GameEntry.Start);
        if (!Options.WaitUntilReady)
            return;
        StepUntil(() => GameEntry.IsReady || errors.Count > errorsThrown);
        Wait(SplashFadeSeconds);
    }

    private void Record(string message, string stackTrace, LogLevel level)
    {
        if (level == LogLevel.Error)
            errors.Add($"{message}\n{stackTrace}");
        else if (level == LogLevel.Warning)
            warnings.Add(message);
    }

    private void ThrowNewError()
    {
        if (!Options.FailOnError || errorsThrown == errors.Count)
            return;
        string first = errors[errorsThrown];
        errorsThrown = errors.Count;
        throw new PlaytestException($"The game logged an error in step {GameLoop.StepCount}: {first}");
    }
}
