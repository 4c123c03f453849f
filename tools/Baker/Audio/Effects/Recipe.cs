/*
 * Reads recipes from text and renders each to a finished mono clip. A line is split at "|": the
 * first column gives names, seconds and family, and each later one becomes a Layer. Render mixes
 * the layers, adds the room, filters, fades, and brings the clip to its family's loudness.
 */
namespace LumarOrrivane.Baker.Audio.Effects;

/// <summary>One line of a <c>.sfx</c> file: a clip's names, length and family, then its layers.</summary>
public sealed class Recipe
{
    /// <summary>How loud each family is, in decibels below full scale, and how much of the room it carries.</summary>
    private static readonly Dictionary<string, (float Decibels, float Room)> Families = new()
    {
        ["tick"] = (-19, 0.04f),
        ["hit"] = (-17, 0.08f),
        ["cast"] = (-15, 0.14f),
        ["attack"] = (-14, 0.12f),
        ["death"] = (-13, 0.18f),
        ["menu"] = (-14, 0.16f),
        ["reward"] = (-12, 0.3f),
        ["grand"] = (-10, 0.35f),
    };

    private readonly float seconds;
    private readonly (float Decibels, float Room) family;
    private readonly Layer[] layers;

    private Recipe(string line)
    {
        Words[] columns = [.. line.Split('|').Select(column => new Words(column))];
        Names = columns[0][0].Split(',');
        seconds = Words.Number(columns[0][1]);
        family = Words.Pick(Families, columns[0][2], "family");
        layers = [.. columns.Skip(1).Select(words => new Layer(words, seconds))];
        if (layers.Length == 0)
            throw new FormatException($"{Names[0]} has no layers");
    }

    /// <summary>The clips that share this sound.</summary>
    public string[] Names { get; }

    public static List<Recipe> ReadAll(string text)
    {
        List<Recipe> recipes = [];
        Words.ReadLines(text, line => recipes.Add(new Recipe(line)));
        return recipes;
    }

    public float[] Render()
    {
        float[] clip = new float[Signal.Samples(seconds)];
        // One noise source, seeded by the first name, serves all layers in turn. Renaming that
        // clip or reordering its noisy layers changes the sound.
        var hiss = new Hiss(Names[0]);
        foreach (var layer in layers)
            layer.AddTo(clip, hiss);

        var room = new Reverb(decaySeconds: 0.3f + seconds);
        // The samples are changed in place; the reverb hears each dry sample before its echo is
        // added.
        foreach (ref float sample in clip.AsSpan())
            sample += family.Room * room.Next(sample).Left;

        Signal.BandLimit(clip, 45, 6500);
        // The last length is a quarter of the clip, up to 0.2 seconds: a clip of 0.4 gets 0.1.
        Signal.FadeEnds(clip, 0.001f, MathF.Min(seconds / 4, 0.2f));
        // Loudness is measured after the filter and the fades, since both change it. The limiter
        // comes last because this gain can raise peaks.
        Signal.Scale(clip, Signal.FromDecibels(family.Decibels) / Signal.Loudness(clip));
        Signal.Limit(clip);
        return clip;
    }
}
