/*
 * Turns the command line into run plans, plays them one after another and sums them up in an exit
 * code. Create declares the options and hands PlayAll a lazy sequence of plans. PlayAll takes the
 * reports from Playthrough.Play as each run ends, so a line of JSON appears per run and not all at
 * the end. Faults and memory growth go to standard error, which leaves standard output to the
 * JSON.
 */
using System.CommandLine;
using LumarOrrivane.Engine.Graphics.Drawing;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Scripted.Judging;
using LumarOrrivane.Playtest.Shots;

namespace LumarOrrivane.Playtest.Scripted;

/// <summary>The command line of <c>playtest run</c>.</summary>
public static class RunCommand
{
    /// <summary>Caches fill during the first runs; the heap may be this much larger at the end than at its least.</summary>
    private const int HeapAllowanceMb = 32;

    public static Command Create()
    {
        // The numbers have no default value: they stay null when not given, so that the action can
        // choose a default that depends on the other options.
        var seed = Number("--seed", "The first run's seed; each further run takes the next (1).", least: 0);
        var storm = Number("--storm", "The storm level (1; for a veteran, one that goes with the seed).", least: 1);
        var runs = Number("--runs", "How many runs to play (1).", least: 1);
        var input = new Option<InputDevice>("--input") { Description = "What to play with. Touch is on the phone." };
        var language = LanguageOption.Create();
        var assist = new Option<bool>("--assist") { Description = "Give the wizard the health and damage to win." };
        var monkey = new Option<bool>("--monkey")
        {
            Description = "Mix in random presses, resizes, focus changes, and quitting and resuming.",
        };
        var veteran = new Option<bool>("--veteran")
        {
            Description = "Start with the whole core bought, and choose the wizard, spells and fate by the seed.",
        };
        var career = new Option<bool>("--career")
        {
            Description = "Play all the runs on one profile in one launch: buy core nodes, scrap, extend and pause.",
        };
        var shots = new Option<string?>("--shots")
        {
            Description = "Save a picture of each stall or error there.",
            HelpName = "DIR",
        };

        var command = new Command(
            "run",
            "Play whole runs through the input devices, and print a line of JSON for each."
        )
        {
            seed,
            storm,
            runs,
            input,
            language,
            assist,
            monkey,
            veteran,
            career,
            shots,
        };
        // With --seed 5 --runs 3 this makes three plans, with seeds 5, 6 and 7. Adding --career
        // makes a single plan with seed 5 and CareerRuns 3, since all its runs share one launch. A
        // veteran's default storm cycles through 1 to 20: seed 19 gives 20, and seed 20 gives 1
        // again.
        command.SetAction(line =>
            PlayAll(
                Enumerable
                    .Range(line.GetValue(seed) ?? 1, line.GetValue(career) ? 1 : line.GetValue(runs) ?? 1)
                    .Select(number => new RunPlan
                    {
                        Seed = number,
                        Storm = line.GetValue(storm) ?? (line.GetValue(veteran) ? 1 + number % RunPlan.LastStorm : 1),
                        Input = line.GetValue(input),
                        Language = line.GetValue(language),
                        Assist = line.GetValue(assist),
                        Monkey = line.GetValue(monkey),
                        Veteran = line.GetValue(veteran),
                        CareerRuns = line.GetValue(career) ? line.GetValue(runs) ?? 1 : 0,
                    }),
                line.GetValue(shots)
            )
        );
        return command;
    }

    /// <summary>Returns the exit code: 1 when a run failed or memory grew.</summary>
    private static int PlayAll(IEnumerable<RunPlan> plans, string? shotsFolder)
    {
        List<string> complaints = [];
        // Heaps of 100, 110 and 180 MB pass, since the lower of the last two is within 32 of the
        // least. 100, 150 and 160 do not. A lone run is compared with itself and cannot fail.
        List<long> heaps = [];
        foreach (RunPlan plan in plans)
        {
            // Photograph is called from inside Play, before the faulty report is handed over,
            // because the game may be disposed once the loop moves on.
            foreach (RunReport report in Playthrough.Play(plan, game => Photograph(game, shotsFolder)))
            {
                Console.WriteLine(report.ToJson());
                heaps.Add(report.HeapMb);
                if (report.Fault is not null)
                    Complain($"{report.Fault}\nTo repeat it: {plan.CommandLine}");
            }
        }

        // One heavy run leaves large pools behind, which is no leak: growth has to last over two runs.
        if (heaps.TakeLast(2).Min() > heaps.Min() + HeapAllowanceMb)
            Complain($"Memory grew from {heaps.Min()} MB to {heaps[^1]} MB.");
        return complaints.Count == 0 ? 0 : 1;

        void Complain(string complaint)
        {
            complaints.Add(complaint);
            Console.Error.WriteLine(complaint);
        }
    }

    private static void Photograph(HeadlessGame game, string? folder)
    {
        if (folder is null)
            return;

        // The game draws into a list first, and the photographer turns that into the picture. A
        // plan ends at its first fault and each plan has its own seed, so pictures from one
        // command do not overwrite each other.
        var picture = new DrawList();
        game.Draw(picture);
        using var photographer = new Photographer(Directory.CreateDirectory(folder).FullName);
        photographer.Develop(picture, $"seed-{game.Options.Seed}");
    }

    private static Option<int?> Number(string name, string description, int least)
    {
        // Also keeps the highest seed plus the highest count of runs below the limit of int, past
        // which Enumerable.Range would throw.
        const int most = 1_000_000_000;
        var option = new Option<int?>(name) { Description = description, HelpName = "N" };
        option.Validators.Add(result =>
        {
            // Text that is no int passes here, and is left to the parser's own conversion error.
            if (int.TryParse(result.Tokens[0].Value, out int number) && (number < least || number > most))
                result.AddError($"{name} needs a number from {least} to {most}.");
        });
        return option;
    }
}
