/*
 * Lists one bake job for each sound file and one for each score; the work itself happens only when
 * a job's callback is run with its output folder. A sound file is parsed into recipes, each
 * rendered to a mono wave. A score is parsed together with all the shared phrases, played by Band
 * and written as compressed stereo. Parsing runs inside BakeException.Blame, so that a mistake in
 * the text is tied to its file.
 */
using LumarOrrivane.Baker.Audio.Effects;
using LumarOrrivane.Baker.Audio.Music;
using LumarOrrivane.Baker.Pipeline;

namespace LumarOrrivane.Baker.Audio;

/// <summary>Renders each file of recipes into <c>sounds/</c> and each score into <c>music/</c>.</summary>
public sealed class AudioJobs : IJobSource
{
    public IEnumerable<BakeJob> Jobs(ContentFolder content)
    {
        foreach (string file in content.Files("audio/sounds", "*.sfx"))
            yield return new BakeJob($"sounds-{Stem(file)}", ["Audio"], [file], folder => BakeSounds(file, folder));

        string[] shared = content.Files("audio/music", "*.phrases");
        // Every phrases file is listed as an input beside the score, because BakeTrack reads them
        // all for each track.
        foreach (string file in content.Files("audio/music", "*.score"))
            yield return new BakeJob(
                Stem(file),
                ["Audio"],
                [file, .. shared],
                folder => BakeTrack(file, shared, folder)
            );
    }

    private static void BakeSounds(string file, string folder)
    {
        foreach (var recipe in BakeException.Blame(file, () => Recipe.ReadAll(File.ReadAllText(file))))
        {
            // Rendered once and written under each name, so the clips that share a recipe are
            // identical.
            byte[] wave = WaveFile.Mono(recipe.Render());
            foreach (string name in recipe.Names)
                Write(Path.Combine(folder, "sounds"), name, wave);
        }
    }

    private static void BakeTrack(string file, string[] shared, string folder)
    {
        // The line break between files keeps the last line of one from running into the first line
        // of the next.
        string figures = string.Join('\n', shared.Select(File.ReadAllText));
        var (left, right) = Band.Play(BakeException.Blame(file, () => new Score(figures, File.ReadAllText(file))));
        Write(Path.Combine(folder, "music"), Stem(file), WaveFile.Compressed(left, right));
    }

    private static void Write(string folder, string name, byte[] wave) =>
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".wav"), wave);

    private static string Stem(string file) => Path.GetFileNameWithoutExtension(file);
}
