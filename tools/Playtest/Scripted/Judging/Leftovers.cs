/*
 * Detects state that leaks from one run into the next. Measure starts a run under fixed conditions
 * and flattens counters, bonuses and list lengths into named numbers. Check measures again,
 * compares each number with the earlier set, looks for objects pooled twice, and throws one
 * exception that lists all it found. Both calls embark, so they leave the game inside a new run.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using LumarOrrivane.Build.Bonuses;
using LumarOrrivane.Casting;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;

namespace LumarOrrivane.Playtest.Scripted.Judging;

/// <summary>Finds what a run leaves behind, by comparing the start of the next with the start of a profile's first.</summary>
public static class Leftovers
{
    /// <summary>
    /// Absolute, for all figures alike; a count that is off by one far exceeds it.
    /// </summary>
    private const double Tolerance = 1e-6;

    /// <summary>Embarks, takes the starting gear away, which differs from run to run, and reads every stat and list.</summary>
    public static Dictionary<string, double> Measure(HeadlessGame game)
    {
        J j = game.J;
        game.OpenEmbark();
        game.Run(() => j.embarkScreenManager.MakeSelection(ID.ClusterFates, ID.Blank));
        game.Embark();
        game.Run(j.gearManager.Reset);

        Dictionary<string, double> figures = new()
        {
            ["mobs"] = j.mobManager.aliveMobs.Count + j.mobManager.hittableMobs.Count + j.mobManager.spawnList.Count,
            ["pickups"] = j.pickupManager.activePickups.Count,
            ["trinkets"] = j.trinketDB.trinketDefs.Values.Sum(kind => kind.count),
            ["windows"] = j.hudManager.uiWindows.Count,
            ["invincibility"] = j.wizardStatusManager.invincibleCounter,
        };
        Read(figures, "bonuses", j.bonusManager);
        // The spell manager has all its public collections counted, the other owners only their
        // watcher lists.
        foreach (JCore owner in new JCore[] { j.spellManager, j.wizardManager, j.terrainUtility, j.miscValues })
            CountLists(figures, owner, field => owner == j.spellManager || IsWatcherList(field));
        foreach (var spell in j.itemDB.spellDefs.Values)
            CountLists(figures, spell, IsWatcherList);
        return figures;
    }

    /// <summary>Throws unless the game starts its next run as it would have started its first.</summary>
    public static void Check(HeadlessGame game, Dictionary<string, double> expected)
    {
        // The negated comparison also reports NaN, for which every comparison is false. Each
        // measured key must exist in the expected figures, or the lookup throws.
        string[] faults =
        [
            .. Measure(game)
                .Where(figure => !(Math.Abs(figure.Value - expected[figure.Key]) <= Tolerance))
                .Select(figure => $"{figure.Key} is {figure.Value}, not {expected[figure.Key]}"),
            .. MyPools.FreeLists.SelectMany(ReturnedTwice),
        ];
        if (faults.Length > 0)
            throw new PlaytestException($"The run left something behind: {string.Join("; ", faults)}.");
    }

    /// <summary>
    /// Compares by reference, so equal but distinct objects do not count as duplicates. Each pool
    /// reports at most one fault, which keeps the message short.
    /// </summary>
    private static IEnumerable<string> ReturnedTwice(IList pool) =>
        pool.Cast<object>()
            .CountBy(item => item, ReferenceEqualityComparer.Instance)
            .Where(item => item.Value > 1)
            .Select(item => $"a {item.Key!.GetType().Name} is in its pool twice")
            .Take(1);

    private static bool IsWatcherList(FieldInfo field) => field.Name.EndsWith("Watchers", StringComparison.Ordinal);

    private static void CountLists(Dictionary<string, double> figures, JCore owner, Func<FieldInfo, bool> wanted)
    {
        // Without binding flags this sees public fields only. A field counts if its value is a
        // non-generic ICollection, as a List is; null is passed over.
        foreach (FieldInfo field in owner.GetType().GetFields().Where(wanted))
        {
            if (field.GetValue(owner) is ICollection list)
                figures[$"{owner.GetType().Name}.{field.Name}"] = list.Count;
        }
    }

    private static void Read(Dictionary<string, double> figures, string path, object stats)
    {
        // Walks down nested stat objects and joins the field names with dots to make unique keys.
        // The parent field is treated as null, so the walk never climbs back up. Numbers are
        // stored as they are, contribution lists by length, and other values are ignored.
        foreach (FieldInfo field in stats.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            string name = $"{path}.{field.Name}";
            object? value = field.Name == nameof(BonusTypeMult.parent) ? null : field.GetValue(stats);
            if (value is double or float or int or long)
                figures[name] = Convert.ToDouble(value, CultureInfo.InvariantCulture);
            else if (value is List<SimpleBonus> contributions)
                figures[name] = contributions.Count;
            else if (value is BonusType or BonusTypeMult or SpellTags or SpellTagsNew)
                Read(figures, name, value);
        }
    }
}
