namespace LumarOrrivane.Core.Diagnostics.Spare;

/// <summary>Keeps rude words out of a name. Players name nothing yet, so the game ships no word list.</summary>
public sealed class NameCensor(IEnumerable<string> rudeWords)
{
    private const string StandIn = "Puppy";

    private readonly HashSet<string> words = new(rudeWords, StringComparer.OrdinalIgnoreCase);

    /// <summary>Only whole words count, since many an innocent name has a rude one inside it.</summary>
    public string Censor(string name) =>
        name.Split([.. name.Where(c => !char.IsLetter(c))]).Any(words.Contains) ? StandIn : name;
}
