using System.Text.Json;
using System.Text.Json.Serialization;

namespace LumarOrrivane.Playtest.Scripted.Judging;

/// <summary>What became of one scripted run.</summary>
public sealed record RunReport
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    public int Seed { get; init; }

    public int Storm { get; init; }

    public RunOutcome Outcome { get; init; }

    /// <summary>The furthest zone reached.</summary>
    public int Zone { get; init; }

    public double GameSeconds { get; init; }

    public double WallSeconds { get; init; }

    /// <summary>Of the final state.</summary>
    public string Hash { get; init; } = "";

    /// <summary>The wizard, the three spells and the fate, if any.</summary>
    public string[] Loadout { get; init; } = [];

    /// <summary>The core nodes bought by the time the run's last screen was left.</summary>
    public int CoreLevel { get; init; }

    /// <summary>The pieces of gear scrapped.</summary>
    public int Scrapped { get; init; }

    /// <summary>All the health lost.</summary>
    public double DamageTaken { get; init; }

    /// <summary>The memory still in use at the end.</summary>
    public long HeapMb { get; init; }

    /// <summary>What went wrong, after a stall or an error.</summary>
    [JsonIgnore]
    public string? Fault { get; init; }

    public string ToJson() => JsonSerializer.Serialize(this, Json);
}
