/*
 * Turns an entry of the tome, or the player's statistics, into the strings that TomeManager shows.
 * Of chooses a formatter by the entry's type and by whether it is unlocked, while Statistics
 * serves the category without entries. Rows of figures go through Table, which splits them into
 * two texts with matching lines. The result is plain text without a link to the entry, so it has
 * to be made again when counts or the language change.
 */
using System.Globalization;
using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.Casting;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Enemies;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Hud.Tooltips;
using LumarOrrivane.Meta.Achievements;
using LumarOrrivane.Meta.Wizards;
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Tome;

/// <summary>What the tome says of an entry: a title, a text, and a column of values to lay over the text.</summary>
public sealed record TomeDetail(string Title, string Text, string Values = "")
{
    /// <summary>
    /// Serves only to work out the kills still to go. The message spells out 100 itself, so the two
    /// have to change together.
    /// </summary>
    private const int KillsToUnlock = 100;
    /// <summary>
    /// Converts a mob's size scale to tile units: a scale of 100 gives 1.6.
    /// </summary>
    private const double TilesPerSizeUnit = 0.016;

    /// <summary>
    /// The arms are tried from the top, so a type's unlocked arm has to precede its locked one, and
    /// the untyped arms at the end take the fates. Achievements skip the flag because their
    /// formatter checks it itself. A locked mob with 37 kills shows 63 to go.
    /// </summary>
    public static TomeDetail Of(JCore entry) =>
        (entry, entry.Unlocked()) switch
        {
            (AchievementInfo achievement, _) => Achievement(achievement),
            (Archetype archetype, true) => Playstyle(archetype),
            (Archetype, _) => Locked(entry.Name, S.s("You have not unlocked a Wizard with this Archetype.")),
            (TrinketDef trinket, true) => OwnedTrinket(trinket),
            (TrinketDef, _) => Locked(entry.Name, S.s("You have not acquired this Trinket yet.")),
            (SpellDef spell, true) => Spell(spell),
            (SpellDef, _) => Locked(entry.Name, S.s("You have not unlocked a Wizard with this Spell.")),
            (MobDef mob, true) => Enemy(mob),
            (MobDef mob, _) => Locked(
                mob.Name,
                S.sx("Defeat 100 to unlock ({x} to go).", $"{KillsToUnlock - mob.totalKilled}")
            ),
            (_, true) => new(entry.Name, $"<i>{S.s("FULFILLED")}</i>\n\n{entry.Desc}"),
            _ => Locked(entry.Name, S.s("Complete this Fate to reveal it.")),
        };

    public static TomeDetail Statistics(J j)
    {
        // Kills and trinkets are added up as doubles, so a large sum can't overflow an integer. A
        // fastest time of 0 counts as no time yet and shows as N/A.
        var values = j.miscValues;
        return Table(
            S.s("Misc. Stats"),
            "",
            (S.s("Total Runs:"), Formatter.EveryDigit(values.totalRuns.value)),
            (S.s("Total Victories:"), Formatter.EveryDigit(values.totalWins.value)),
            (S.s("Kills:"), Formatter.EveryDigit(j.mobDB.mobDefs.Values.Sum(mob => (double)mob.totalKilled))),
            (S.s("Bells Rung:"), Formatter.EveryDigit(values.totalBellsRung.value)),
            (S.s("Terrain Tiles Destroyed:"), Formatter.EveryDigit(values.totalTerrainDestroyed.value)),
            (S.s("Gold Found:"), Formatter.EveryDigit(values.totalGoldFound.value)),
            (S.s("Equipment Found:"), Formatter.EveryDigit(values.totalEquipFound.value)),
            (
                S.s("Trinkets Acquired:"),
                Formatter.EveryDigit(j.trinketDB.trinketDefsCanRoll.Values.Sum(kind => (double)kind.timesAcquired))
            ),
            (S.s("Playtime:"), Formatter.DurationS(values.worldPlaytime)),
            (
                S.s("Fastest Run at Storm 20:"),
                values.fastestS20 == 0 ? S.s("N/A") : Formatter.DurationS(values.fastestS20)
            )
        );
    }

    /// <summary>
    /// The upright part comes after the closing italic tag, which sets an achievement's reward
    /// apart from its goal.
    /// </summary>
    private static TomeDetail Locked(string title, string reason, string upright = "") =>
        new(title, $"<i>{reason}</i>{upright}");

    private static TomeDetail Achievement(AchievementInfo achievement)
    {
        string goal = achievement.Desc + "\n\n";
        string reward = $"{S.s("Reward:")} {achievement.achievementManager.RewardString(achievement.id)}";
        if (achievement.Unlocked())
            return new(achievement.Name, goal + reward);
        // A minimum storm of 0 or 1 adds no requirement. Above that the requirement comes first,
        // and the goal follows only once that storm is unlocked: with a minimum of 5 and storm 4
        // unlocked, only the requirement and the reward show.
        if (achievement.minStorm > 1)
        {
            bool revealed = achievement.miscValues.maxDifficultyUnlocked.value >= achievement.minStorm;
            goal = S.sx("Requires Storm {x} or higher", $"{achievement.minStorm}") + "\n\n" + (revealed ? goal : "");
        }
        return Locked(achievement.Name, goal, reward);
    }

    private static TomeDetail Playstyle(Archetype archetype)
    {
        // Each line brings its own leading break, so the lines are joined without a separator.
        var lines = archetype.trinkets.Select(kind => "\n• " + TrinketName(archetype.trinketDB.trinketDefs[kind]));
        string heading = S.s("Increased chance of finding these Trinkets:");
        return new(archetype.Name, $"{archetype.Desc}\n\n<i>{heading}</i>{string.Concat(lines)}");
    }

    /// <summary>
    /// The name of a locked trinket stays hidden. Except on mobile, the link carries the numeric
    /// id, which TrinketLinkTip parses back as an integer.
    /// </summary>
    private static string TrinketName(TrinketDef kind) =>
        !kind.Unlocked() ? "???"
        : Compatibility.mobileUI ? kind.Name
        : TextLinker.GetLink(kind.Name, (int)kind.id);

    private static TomeDetail OwnedTrinket(TrinketDef kind) =>
        new(
            kind.Name,
            $"<align=\"center\"><i><b>{kind.archetype?.Name}</b></i></align>\n{kind.Desc}\n\n"
                + S.s("Times Acquired:")
                + $" {Formatter.EveryDigit(kind.timesAcquired)}"
        );

    private static TomeDetail Spell(SpellDef spell) =>
        Table(
            spell.Name,
            S.s(spell.myDesc),
            (S.s("Total Kills:"), Formatter.EveryDigit(spell.totalKills)),
            (S.s("Cooldown:"), Formatter.DurationS(spell.cooldownFactor)),
            (S.s("Damage:"), Formatter.DecimalStat(spell.damageFactor)),
            (S.s("Hitbox Radius (Tile units):"), Plain(spell.hitRad)),
            (S.s("Lifetime:"), Formatter.DurationS(spell.lifetime))
        );

    /// <summary>
    /// The ratings are scales multiplied by 100, and the spawn weight raises both damage and
    /// health: a damage scale of 1.5 with a weight of 2 gives 300 for damage and 200 for health.
    /// </summary>
    private static TomeDetail Enemy(MobDef mob) =>
        Table(
            mob.Name,
            mob.Desc,
            (S.s("Total Killed:"), Formatter.EveryDigit(mob.totalKilled)),
            (S.s("Attack Cooldown:"), Formatter.DurationS(mob.attackCooldown)),
            (S.s("Damage Rating:"), Formatter.EveryDigit(mob.damageScale * mob.spawnWeight * 100)),
            (S.s("Health Rating:"), Formatter.EveryDigit(mob.spawnWeight * 100)),
            (S.s("Speed Rating:"), Formatter.EveryDigit(mob.velScale * 100)),
            (S.s("Range (Tile units):"), Plain(mob.range)),
            (S.s("Hitbox Radius (Tile units):"), Formatter.DecimalStat(mob.physSizeScale * TilesPerSizeUnit))
        );

    /// <summary>A figure as it stands, with the point that every other figure of the game has.</summary>
    private static string Plain(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>The values follow an invisible copy of the description, which keeps each level with its label.</summary>
    private static TomeDetail Table(string title, string description, params (string Label, string Value)[] rows)
    {
        // Labels and values are joined from the same rows in the same order, so line n of one
        // belongs to line n of the other.
        string labels = string.Join('\n', rows.Select(row => row.Label));
        string values = string.Join('\n', rows.Select(row => row.Value));
        // The closing tag stands between two line breaks, which match the two before the labels.
        // After a description of three lines, the first label and the first value both land on
        // line five.
        return description == ""
            ? new(title, labels, values)
            : new(title, $"{description}\n\n{labels}", $"<alpha=#00>{description}\n</color>\n{values}");
    }
}
