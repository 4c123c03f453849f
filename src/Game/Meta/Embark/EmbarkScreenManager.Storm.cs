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
        miscValues.currentDifficulty.value = Math.Max(1, Math.Min(Storm + amount, miscValues.maxDifficultyUnlocked));
        RefreshStormLevel();
        RefreshStormButtons();
    }

    public void RefreshStormButtons()
    {
        screen.stormDown.SetInteractable(Storm > 1);
        screen.stormUp.SetInteractable(Storm < miscValues.maxDifficultyUnlocked);
    }

    public void RefreshStormLevel()
    {
        screen.stormLevel.Text = $"{S.s("Level")} {Storm}";
        DifficultyConfiguration.SetConfiguration(Storm);
        screen.stormDesc.Text = GetStormString();
        screen.stormPanel.RebuildLayout();
        screen.stormScroll.NormalizedPosition = 1;
    }

    /// <summary>Describes the current storm level, whose figures must be the ones configured.</summary>
    public string GetStormString()
    {
        int enemyTypes = j.mobDB.meleeEnemies.Concat(j.mobDB.rangedEnemies).Count(kind => kind.minStorm <= Storm);
        float damage = DifficultyConfiguration.addedEnemyDamage;
        string[] figures =
        [
            Figure("Map Length", $"{DifficultyConfiguration.mapHeight}"),
            Figure("Lumar", Formatter.PercentPlus(DifficultyConfiguration.currencyMultiplier - 1)),
            Figure("Enemy Types", $"{enemyTypes}"),
            Spread(
                "Enemy Health",
                DifficultyConfiguration.enemyStartingHpScaling,
                DifficultyConfiguration.enemyPeakHpScaling * 4
            ),
            Spread("Enemy Damage", damage, damage * 1.25f),
            Spread(
                "Enemy Density",
                DifficultyConfiguration.addedEnemyDensityStart,
                DifficultyConfiguration.addedEnemyDensityPeak * 10
            ),
        ];
        return string.Join('\n', figures) + "\n" + string.Concat(ModifierLines()) + NextStormHint();
    }

    private static string Figure(string label, string value) => S.sxy("{x}: {y}", S.s(label), value);

    private static string Spread(string label, float from, float to) =>
        Figure(label, S.sxy("{x} to {y}", Formatter.WholePercent(from * 100), Formatter.WholePercent(to * 100)));

    /// <summary>One line for each modifier in force, the newest kind first and this level's in green.</summary>
    private IEnumerable<string> ModifierLines()
    {
        var balance = j.balanceManager;
        Dictionary<ID, string>[] textsByRank = [balance.desc1s, balance.desc2s, balance.desc3s];
        var added = balance.stormLevels.Take(Math.Min(Storm, FinalStorm) - 1).Select(level => level.id).ToList();
        foreach (var modifier in added.Distinct().Reverse())
        {
            int rank = added.Count(other => other == modifier);
            if (rank > textsByRank.Length)
                continue;

            string line = "\n" + S.s(textsByRank[rank - 1][modifier]);
            yield return Storm <= FinalStorm && modifier == added[^1] ? $"<color=green>{line}</color>" : line;
        }
    }

    private string NextStormHint() =>
        Storm == miscValues.maxDifficultyUnlocked && Storm < FinalStorm
            ? $"{(Storm > 1 ? "\n" : "")}\n<i>{S.s("Defeat the Boss to unlock next Storm Level")}</i>"
            : "";
}
