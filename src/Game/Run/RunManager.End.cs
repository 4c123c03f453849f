using LumarOrrivane.Build.Fates;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Maths;

namespace LumarOrrivane.Run;

// A run ends once, although the wizard can still die while the world slows after an abandonment.
public sealed partial class RunManager
{
    /// <summary>What <see cref="MiscValues.runMaxZone"/> holds after a victory.</summary>
    public const int VictoryZone = 999;

    /// <summary>The storm level whose fastest victory the tome shows.</summary>
    private const int TimedStorm = 20;

    public void WinRun()
    {
        if (!miscValues.runActive)
            return;

        int storm = miscValues.currentDifficulty;
        bool unlocksNextStorm = storm == miscValues.maxDifficultyUnlocked;
        if (miscValues.currentFate is { } fate)
            PayOut(fate, storm);
        if (unlocksNextStorm)
            miscValues.maxDifficultyUnlocked++;

        miscValues.runMaxZone.value = VictoryZone;
        miscValues.currentWizard.highestStormWin = Math.Max(miscValues.currentWizard.highestStormWin, storm);
        miscValues.fatesSeed = Rand.RandomSeed();
        miscValues.totalWins++;
        RecordTime(storm);
        achievementManager.CheckRunWinAchievements();

        EndRun();
        achievementManager.BeginNewRun();
        j.deathSequenceManager.InitiateFastDeathSequence();
        if (unlocksNextStorm)
            miscValues.currentDifficulty.value = miscValues.maxDifficultyUnlocked;
    }

    public void FailRun()
    {
        if (!miscValues.runActive)
            return;

        miscValues.runMaxZone.value = j.wildsLocation.zone;
        EndRun();
        achievementManager.BeginNewRun();
        j.deathSequenceManager.InitiateDeathSequence();
    }

    public void AbandonRun() => FailRun();

    /// <summary>None of them may stay open over the run's details.</summary>
    public void CloseRunWindows()
    {
        equipUIManager.ForceClose();
        mapManager.ForceClose();
        optionChoiceManager.Withdraw();
    }

    /// <summary>
    /// Banks the run's Lumar and saves. The world stays active until the death sequence has played. The save still
    /// holds the finished run's challenges, which the caller then opens again.
    /// </summary>
    private void EndRun()
    {
        tutorialManager.UnRegister(MasterEvent.Update);
        miscValues.runActive = false;
        miscValues.totalLumarSave.value += (int)MathF.Floor(miscValues.lumar);
        hudManager.RefreshMenuResourceUIs();
        saveManager.SaveLocal();
        tutorialManager.Close();
        CloseRunWindows();
        optionsManager.AttemptCloudSave();
        audioManager.FadeToMenuTrack();
    }

    private void RecordTime(int storm)
    {
        long seconds = (long)Math.Ceiling(miscValues.runTimer);
        if (storm == TimedStorm && (miscValues.fastestS20 == 0 || seconds < miscValues.fastestS20))
            miscValues.fastestS20 = seconds;
    }

    private void PayOut(Fate fate, int storm)
    {
        miscValues.lumar += fatesManager.CompletionReward;
        if (fate.premade)
        {
            fate.completed = true;
            return;
        }

        miscValues.orbs += storm;
        miscValues.stars += 2 * storm;
        miscValues.gems += 3 * storm;
    }
}
