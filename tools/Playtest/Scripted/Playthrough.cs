using System.Diagnostics;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Startup;
using LumarOrrivane.Meta.Tree;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Scripted.Judging;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Playtest.Scripted;

/// <summary>A scripted run or career, from launching the game to the screens after it, and the checks on it.</summary>
public static class Playthrough
{
    private const int BytesPerMb = 1 << 20;

    /// <summary>
    /// After this long on ground that the run has passed before, the monkey holds off: a relaunch would hide a dead end,
    /// and one that sends the player back to fight again would, repeated, keep the run from ever ending.
    /// </summary>
    private const int MonkeyPatienceSeconds = 60;

    /// <summary>Reports each run as it ends. A career stops at its first fault.</summary>
    /// <param name="onFault">Called at a stall or an error, while the game still stands as it was.</param>
    public static IEnumerable<RunReport> Play(RunPlan plan, Action<HeadlessGame>? onFault = null)
    {
        Dictionary<string, double> untouched;
        using (HeadlessGame unplayed = Launch(plan))
            untouched = Leftovers.Measure(unplayed);

        using HeadlessGame game = Launch(plan);
        var dice = new Random(plan.Seed);
        for (int left = Math.Max(plan.CareerRuns, 1); left > 0; left--)
        {
            RunReport report = Judge(game, plan, dice, left == 1 ? untouched : null);
            if (report.Fault is not null)
            {
                onFault?.Invoke(game);
                left = 0;
            }
            yield return report;
        }
    }

    /// <param name="untouched">What to look for leftovers against. That starts a run, so only after the last.</param>
    private static RunReport Judge(HeadlessGame game, RunPlan plan, Random dice, Dictionary<string, double>? untouched)
    {
        var clock = Stopwatch.StartNew();
        var referee = new Referee(game);
        var report = new RunReport { Seed = plan.Seed };
        try
        {
            report = report with { Outcome = PlayToTheEnd(game, plan, dice, referee), Hash = referee.Hash() };
            if (untouched is not null)
                Leftovers.Check(game, untouched);
            CheckTexts(game);
        }
        catch (Exception fault) when (fault is StallException or PlaytestException)
        {
            var outcome = fault is StallException ? RunOutcome.Stall : RunOutcome.Error;
            report = report with { Outcome = outcome, Fault = fault.Message };
        }

        return report with
        {
            Storm = referee.Storm,
            Zone = referee.Zone,
            GameSeconds = Math.Round(referee.GameSeconds, 1),
            WallSeconds = Math.Round(clock.Elapsed.TotalSeconds, 2),
            Loadout = referee.Loadout,
            CoreLevel = game.J.lumarCoreScreenManager.coreLevel,
            Scrapped = referee.Scrapped,
            DamageTaken = Math.Round(referee.DamageTaken),
            HeapMb = GC.GetTotalMemory(forceFullCollection: true) / BytesPerMb,
        };
    }

    private static RunOutcome PlayToTheEnd(HeadlessGame game, RunPlan plan, Random dice, Referee referee)
    {
        var player = new ScriptedPlayer(game, plan, dice);
        var monkey = plan.Monkey ? new Monkey(game, plan.Input, dice) : null;
        int winsBefore = game.J.miscValues.totalWins;

        game.Stepped += AfterStep;
        try
        {
            while (!player.Finished)
            {
                if (referee.SecondsWithoutNewGround < MonkeyPatienceSeconds && monkey?.Interfere() == true)
                    player.LetGo();
                player.Act();
            }
        }
        catch (StallException stall) when (player.LastMiss is { } miss)
        {
            throw new StallException($"{stall.Message}\nWhat the player last could not press: {miss}.");
        }
        finally
        {
            game.Stepped -= AfterStep;
        }
        return game.J.miscValues.totalWins > winsBefore ? RunOutcome.Victory : RunOutcome.Death;

        void AfterStep()
        {
            referee.Watch();
            if (plan.Assist && GameEntry.IsReady)
                Assistance.Give(game.J);
        }
    }

    private static void CheckTexts(HeadlessGame game)
    {
        string[] missing =
        [
            .. game
                .Warnings.Where(warning => warning.StartsWith(S.MissingKeyWarning, StringComparison.Ordinal))
                .Distinct(),
        ];
        if (missing.Length > 0)
            throw new PlaytestException(string.Join('\n', missing));
    }

    private static HeadlessGame Launch(RunPlan plan)
    {
        var game = HeadlessGame.Start(
            new HeadlessOptions
            {
                Seed = plan.Seed,
                Phone = plan.Input == InputDevice.Touch,
                Language = plan.Language,
            }
        );
        if (plan.EmptyProfile)
            return game;

        game.Run(() => GiveExperience(game.J, plan));
        game.Restart();
        return game;
    }

    private static void GiveExperience(J j, RunPlan plan)
    {
        var profile = j.miscValues;
        profile.completedTutorials.AddExclusive(ID.MainTutorial);
        profile.maxDifficultyUnlocked.value = Math.Max(plan.Storm, plan.Veteran ? RunPlan.LastStorm : 1);
        profile.currentDifficulty.value = plan.Storm;
        if (!plan.Veteran)
            return;

        // The count of runs decides the biome, and that of wins the boss.
        profile.totalRuns.value = 10;
        profile.totalWins.value = plan.Seed / RunPlan.LastStorm;
        foreach (var node in CorePlan.All)
            profile.purchasedCoreNodes.AddExclusive(node.Id);

        // The generated fates come only after all the premade ones.
        foreach (var fate in j.fatesManager.premadeFates.Values)
            fate.completed = plan.Career && plan.Seed % 2 == 1;
    }
}
