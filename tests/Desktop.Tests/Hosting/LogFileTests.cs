/*
 * Fills a log with 25,000 warnings, then opens the same folder three more times with one warning
 * each, and expects the text to stay exactly as it was.
 */
using LumarOrrivane.Desktop.Hosting;
using LumarOrrivane.Engine.Platform;

namespace LumarOrrivane.Desktop.Tests.Hosting;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lumar-").FullName;

    private string LogText => File.ReadAllText(Path.Combine(folder, "game.log"));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Launches_refused_after_a_game_that_filled_its_log_add_nothing_to_it()
    {
        using (var game = new LogFile(folder))
        {
            game.Begin();
            for (int step = 0; step < 25_000; step++)
                Log.Warning($"A sprite is missing at step {step}.");
        }
        // Read only after the using block has disposed the game's log file.
        string played = LogText;

        for (int launch = 0; launch < 3; launch++)
        {
            // Begin is not called here, unlike for the game above, which is what makes this a
            // refused launch.
            using var refused = new LogFile(folder);
            Log.Warning("Lumar Orrivane needs OpenGL 3.3, which this graphics driver does not offer.");
        }

        Assert.Equal(played, LogText);
    }
}
