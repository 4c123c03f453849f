using System.Text.Json;
using System.Text.Json.Serialization;

namespace LumarOrrivane.State;

/// <summary>
/// The JSON of saves and settings: fields are members, a member at its default is left out, and enumerations are
/// numbers (but names where they key a map).
/// </summary>
public static class GameJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        // One stray NaN must not make the whole profile unsavable.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static readonly JsonSerializerOptions ExactOptions = new(Options) { AllowDuplicateProperties = false };

    public static string Write(object value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="FormatException">The text is not the JSON of a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json)
        where T : class => ReadOrNull<T>(json) ?? throw new FormatException($"Not the JSON of a {typeof(T).Name}.");

    public static T? ReadOrNull<T>(string json)
        where T : class => ReadOrNull<T>(json, Options);

    /// <summary>Null also when a name stands twice in one object, which no writer of ours makes.</summary>
    public static T? ReadExactOrNull<T>(string json)
        where T : class => ReadOrNull<T>(json, ExactOptions);

    private static T? ReadOrNull<T>(string json, JsonSerializerOptions options)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, options);
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            return null;
        }
    }
}
