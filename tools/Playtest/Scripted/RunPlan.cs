using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Text;

namespace LumarOrrivane.Playtest.Scripted;

/// <summary>All that decides a scripted run. The same plan plays out the same way every time.</summary>
public sealed record RunPlan
{
    public const int LastStorm = 20;

    public int Seed { get; init; } = 1;

    public int Storm { get; init; } = 1;

    public InputDevice Input { get; init; }

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    public bool Assist { get; init; }

    public bool Monkey { get; init; }

    /// <summary>The whole core is bought, and the loadout goes with the seed.</summary>
    public bool Veteran { get; init; }

    /// <summary>How many runs make up a career: one profile, played on in one launch. Zero for a lone run.</summary>
    public int CareerRuns { get; init; }

    public bool Career => CareerRuns > 0;

    /// <summary>The run is a new player's first, and so begins with the tutorial.</summary>
    public bool EmptyProfile => Storm == 1 && !Veteran;

    public string CommandLine =>
        $"./playtest run --seed {Seed} --storm {Storm} --input {Input.ToString().ToLowerInvariant()}"
        + (Language == SystemLanguage.English ? "" : $" --language {S.ColumnOf(Language)}")
        + (Assist ? " --assist" : "")
        + (Monkey ? " --monkey" : "")
        + (Veteran ? " --veteran" : "")
        + (Career ? $" --career --runs {CareerRuns}" : "");
}
