/*
 * Changes the storm level and writes its panel. AdjustStorm stores the new level, then
 * RefreshStormLevel loads that level's figures into the static DifficultyConfiguration and
 * describes them. DescribeStorm reads those shared figures, so it must run after SetConfiguration
 * for the same level. The function it returns keeps the numbers it took and looks up the wording
 * on each call, so the text can follow a change of language.
 */
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Embark;

// The storm level's panel.
public sealed partial class EmbarkScreenManager
{
    /// <summary>The last level that adds a modifier.</summary>
    private const int FinalStorm = 20;

    private int Storm => miscValues.currentDifficulty;

    public void AdjustStorm(int amount)
    {
        // The lower bound is applied last, so the level is at least 1 whatever is unlocked. With 5
        // unlocked, a step up from 5 stays at 5, and a step down from 1 gives 0, which becomes 1.
        miscValues.currentDifficulty.value = Math.Max(1, Math.Min(Storm + amount, miscValues.maxDifficultyUnlocked));
        RefreshStormLevel();
        RefreshStormButtons();
    }

    public void RefreshStormButtons()
    {
        // These limits match the bounds in AdjustStorm, so a button is off exactly when its step
        // would change nothing.
        screen.stormDown.SetInteractable(Storm > 1);
        screen.stormUp.SetInteractable(Storm < miscValues.maxDifficultyUnlocked);
    }

    public void RefreshStormLevel()
    {
        screen.stormLevel.Text = $"{S.s("Level")} {Storm}";
        DifficultyConfiguration.SetConfiguration(Storm);
        screen.stormDesc.Text = GetStormString();
        // The new text may differ in height, so the layout is rebuilt before the scroll position
        // is set.
        screen.stormPanel.RebuildLayout();
        screen.stormScroll.NormalizedPosition = 1;
    }

    /// <summary>Describes the current storm level, whose figures must be the ones configured.</summary>
    public string GetStormString() => DescribeStorm()();

    /// <summary>
    /// Takes the figures of the current storm level, which must be the ones configured, and returns how to describe
    /// them in the language of the moment.
    /// </summary>
    public Func<string> DescribeStorm()
    {
        // Copied to a local so that the returned function keeps describing this level after the
        // setting changes.
        int storm = Storm;
        int enemyTypes = j.mobDB.meleeEnemies.Concat(j.mobDB.rangedEnemies).Count(kind => kind.minStorm <= storm);
        int mapLength = DifficultyConfiguration.mapHeight;
        // The multiplier becomes a gain: 1.25 is shown as an increase of 0.25, or 25 percent.
        float lumar = DifficultyConfiguration.currencyMultiplier - 1;
        float healthFrom = DifficultyConfiguration.enemyStartingHpScaling;
        float healthTo = DifficultyConfiguration.enemyPeakHpScaling * 4;
        float damage = DifficultyConfiguration.addedEnemyDamage;
        float densityFrom = DifficultyConfiguration.addedEnemyDensityStart;
        float densityTo = DifficultyConfiguration.addedEnemyDensityPeak * 10;
        // True only at the highest unlocked level, and never from level 20 on, where no further
        // modifier is to be had.
        bool nextLocked = storm == miscValues.maxDifficultyUnlocked && storm < FinalStorm;
        return () =>
        {
            string[] figures =
            [
                Figure("Map Length", $"{mapLength}"),
                Figure("Lumar", Formatter.PercentPlus(lumar)),
                Figure("Enemy Types", $"{enemyTypes}"),
                Spread("Enemy Health", healthFrom, healthTo),
                Spread("Enemy Damage", damage, damage * 1.25f),
                Spread("Enemy Density", densityFrom, densityTo),
            ];
            return string.Join('\n', figures)
                + "\n"
                + string.Concat(ModifierLines(storm))
                + NextStormHint(storm, nextLocked);
        };
    }

    private static string Figure(string label, string value) => S.sxy("{x}: {y}", S.s(label), value);

    /// <summary>
    /// Takes fractions: damage of 0.2 is passed as 0.2 and 0.25, and reads as 20 to 25 percent.
    /// </summary>
    private static string Spread(string label, float from, float to) =>
        Figure(label, S.sxy("{x} to {y}", Formatter.WholePercent(from * 100), Formatter.WholePercent(to * 100)));

    /// <summary>One line for each modifier in force, the newest kind first and this level's in green.</summary>
    private IEnumerable<string> ModifierLines(int storm)
    {
        var balance = j.balanceManager;
        Dictionary<ID, string>[] textsByRank = [balance.desc1s, balance.desc2s, balance.desc3s];
        // Level 1 adds no modifier, so level 4 takes the first three entries, and levels past 20
        // take the same 19 as level 20.
        var added = balance.stormLevels.Take(Math.Min(storm, FinalStorm) - 1).Select(level => level.id).ToList();
        // A modifier added again gets one line with the text of its higher rank. If the levels
        // added A, B, A, the lines are B at rank 1, then A at rank 2, and A is green because it
        // came last.
        foreach (var modifier in added.Distinct().Reverse())
        {
            int rank = added.Count(other => other == modifier);
            // Texts exist for three ranks only, so a modifier added a fourth time gets no line.
            if (rank > textsByRank.Length)
                continue;

            string line = "\n" + S.s(textsByRank[rank - 1][modifier]);
            yield return storm <= FinalStorm && modifier == added[^1] ? $"<color=green>{line}</color>" : line;
        }
    }

    /// <summary>
    /// Modifier lines begin with a line break but don't end with one, unlike the figures, so above
    /// level 1 a second break is needed for the same blank line.
    /// </summary>
    private static string NextStormHint(int storm, bool nextLocked) =>
        nextLocked ? $"{(storm > 1 ? "\n" : "")}\n<i>{S.s("Defeat the Boss to unlock next Storm Level")}</i>" : "";
}
