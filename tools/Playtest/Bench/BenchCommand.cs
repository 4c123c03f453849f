/*
 * Builds the bench command, which measures the chosen scenes one after another and writes a line
 * of JSON for each. By default Measure plays a scene in a fresh headless game: SetUp once, then
 * warm-up frames, then the timed frames, all through Play. With --window the scene goes to
 * WindowBench instead, which returns different figures. Failure messages go to standard error,
 * apart from the results.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using LumarOrrivane.Desktop.Hosting;
using LumarOrrivane.Engine.Graphics.Drawing;
using LumarOrrivane.Playtest.Headless;

namespace LumarOrrivane.Playtest.Bench;

/// <summary><c>playtest bench</c>: times the step and the building of the frame, without the driver's rasterising.</summary>
public static class BenchCommand
{
    /// <summary>Fills the pools and the glyph pages, and gives the runtime time to optimise.</summary>
    private const int WarmUpFrames = 1200;

    public static Command Create()
    {
        // The names that --only accepts are taken from this list, so a scene added here can be
        // chosen at once.
        BenchScene[] scenes =
        [
            new FightBench("fight", mobs: 40),
            new HordeBench(),
            ScreenBench.Core,
            ScreenBench.Map,
            new SpriteBench(),
        ];
        var only = new Option<string[]>("--only") { Description = "Just this scene; may be repeated." };
        only.AcceptOnlyFromAmong([.. scenes.Select(scene => scene.Name)]);
        var frames = new Option<int>("--frames") { Description = "How many to time.", DefaultValueFactory = _ => 1800 };

        var window = new Option<bool>("--window")
        {
            Description = "Draw in a real window, and give frame rate and memory.",
        };

        var command = new Command("bench", "Time the frames of five scenes, and print a line of JSON for each.")
        {
            only,
            frames,
            window,
        };
        command.SetAction(line =>
        {
            string[] names = line.GetValue(only) ?? [];
            // At least one frame, because the averages and the maximum have no value for an empty
            // set.
            int count = Math.Max(line.GetValue(frames), 1);
            // Filtering the scenes rather than walking the names runs a scene once even if --only
            // repeats it. That matters because scenes keep state, such as the casts that
            // HordeBench adds in SetUp.
            return Print(
                scenes.Where(scene => names.Length == 0 || names.Contains(scene.Name)),
                scene => line.GetValue(window) ? WindowBench.Measure(scene, count) : Measure(scene, count)
            );
        });
        return command;
    }

    /// <summary>
    /// Each line is written before the next scene is measured, so earlier results survive a later
    /// failure. The measure returns object, which makes the serializer use the runtime type and so
    /// allows two shapes of result.
    /// </summary>
    private static int Print(IEnumerable<BenchScene> scenes, Func<BenchScene, object> measure)
    {
        try
        {
            foreach (BenchScene scene in scenes)
                Console.WriteLine(JsonSerializer.Serialize(measure(scene), JsonSerializerOptions.Web));
            return 0;
        }
        catch (Exception failure) when (failure is LaunchException or PlaytestException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static Result Measure(BenchScene scene, int frameCount)
    {
        using var game = HeadlessGame.Start();
        var picture = new DrawList();
        scene.SetUp(game);
        // Warm-up frames take the same path as the timed ones, and their figures are dropped.
        for (int i = 0; i < WarmUpFrames; i++)
            Play(game, scene, picture);

        Frame[] frames = [.. Enumerable.Range(0, frameCount).Select(_ => Play(game, scene, picture))];
        Console.Error.WriteLine();
        // The 99th percentile is picked by index from the sorted times: of 1800 frames it is index
        // 1782, with 17 frames after it. A single frame gives index 0.
        return new Result(
            scene.Name,
            Math.Round(frames.Average(frame => frame.Ms), 3),
            Math.Round(frames.Select(frame => frame.Ms).Order().ElementAt(frameCount * 99 / 100), 3),
            Math.Round(frames.Average(frame => frame.Bytes), 1),
            frames.Max(frame => frame.DrawCalls)
        );
    }

    private static Frame Play(HeadlessGame game, BenchScene scene, DrawList picture)
    {
        // Topping up comes before both readings, so neither its time nor its allocations count
        // towards the frame.
        game.Run(() => scene.TopUp(game));
        // Counts this thread's allocations only; what other threads allocate during the frame is
        // left out.
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        game.Step();
        game.Draw(picture);
        return new Frame(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytesBefore,
            picture.DrawCalls
        );
    }

    private readonly record struct Frame(double Ms, long Bytes, int DrawCalls);

    private sealed record Result(string Scene, double MeanMs, double P99Ms, double BytesPerFrame, int DrawCalls);
}
