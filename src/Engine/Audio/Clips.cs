using LumarOrrivane.Engine.Platform;

namespace LumarOrrivane.Engine.Audio;

/// <summary>The baked sounds and music, by name. A missing or damaged one is a warning and no clip.</summary>
public static class Clips
{
    private static readonly Dictionary<string, Clip?> Loaded = [];

    /// <summary>The files that were asked for and could not be used.</summary>
    public static IEnumerable<string> Missing => Loaded.Where(entry => entry.Value is null).Select(entry => entry.Key);

    public static Clip? Sound(string name) => Find($"sounds/{name}.wav");

    public static Clip? Music(string name) => Find($"music/{name}.wav");

    public static Clip? FromFile(string path)
    {
        try
        {
            WavFile wav = WavFile.ReadHeader(path);
            return new Clip(Path.GetFileNameWithoutExtension(path), wav.Frames, wav.Open);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"The clip {Path.GetFileName(path)} cannot be played: {exception.Message}");
            return null;
        }
    }

    private static Clip? Find(string file)
    {
        if (!Loaded.TryGetValue(file, out Clip? clip))
            Loaded[file] = clip = FromFile(Path.Combine(App.ContentFolder, file));
        return clip;
    }
}
