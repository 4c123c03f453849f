/*
 * Renders each sound recipe and music score found beside the test program and checks the raw
 * samples. Both tests send their samples through Faults, which yields one message per broken rule,
 * so a failure lists what is wrong by name. The music test also compares length and loudness.
 */
using LumarOrrivane.Baker.Audio;
using LumarOrrivane.Baker.Audio.Effects;
using LumarOrrivane.Baker.Audio.Music;
using LumarOrrivane.Baker.Pipeline;

namespace LumarOrrivane.Baker.Tests;

/// <summary>Measures the game's own recipes and scores before encoding, which would hide a sample beyond full scale.</summary>
public sealed class AudioTests
{
    private static readonly ContentFolder Sources = new(Path.Combine(AppContext.BaseDirectory, "sources"));

    [Fact]
    public void No_sound_is_silent_clipped_offset_or_clicking()
    {
        Recipe[] recipes = [.. Texts("*.sfx").SelectMany(Recipe.ReadAll)];

        // Without this, a missing or empty source folder would pass as faultless.
        Assert.NotEmpty(recipes);
        Assert.Empty(recipes.AsParallel().SelectMany(recipe => Faults(recipe.Names[0], recipe.Render())).ToArray());
    }

    [Fact]
    public void The_nine_tracks_are_clean_long_enough_and_equally_loud()
    {
        // Each score is read against the phrases of all the files joined together.
        string phrases = string.Join('\n', Texts("*.phrases"));

        var tracks = Sources.Files("audio", "*.score").AsParallel().Select(Measure).ToArray();

        Assert.Equal(9, tracks.Length);
        Assert.Empty(tracks.SelectMany(track => track.Faults));
        Assert.All(tracks, track => Assert.InRange(track.Seconds, 90, 180));
        // Loudness is mean power in decibels, so 1.5 allows the loudest track about 1.41 times the
        // power of the quietest.
        Assert.InRange(tracks.Max(track => track.Decibels) - tracks.Min(track => track.Decibels), 0, 1.5);

        (string[] Faults, int Seconds, double Decibels) Measure(string file)
        {
            var (left, right) = Band.Play(new Score(phrases, File.ReadAllText(file)));
            double power = left.Concat(right).Average(sample => sample * sample);
            // The division is between integers and drops the fraction, so a track of 180.9 seconds
            // counts as 180 and passes.
            return ([.. Faults(file, left), .. Faults(file, right)], left.Length / Signal.Rate, 10 * Math.Log10(power));
        }
    }

    private static IEnumerable<string> Texts(string pattern) =>
        Sources.Files("audio", pattern).Select(File.ReadAllText);

    private static IEnumerable<string> Faults(string name, float[] samples)
    {
        float peak = samples.Max(MathF.Abs);
        // Max ranks NaN below any number, so a stray NaN would not show in the peak and needs the
        // separate finite check.
        if (peak is not (> 0.1f and < 0.99f) || !samples.All(float.IsFinite))
            yield return $"{name} peaks at {peak}";
        if (MathF.Abs(samples.Average()) > 0.005f)
            yield return $"{name} is offset from zero";
        // A sound that starts or stops away from zero makes a jump, which is heard as a click.
        if (MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) > 0.002f)
            yield return $"{name} clicks at an end";
    }
}
