using System.Globalization;
using LumarOrrivane.Baker.Pipeline;

namespace LumarOrrivane.Baker.Art.Puppets;

/// <summary>The motions that all puppets share, read from a text file whose head explains its form.</summary>
public sealed class MotionBook
{
    private readonly Dictionary<string, List<Track>> motions = [];

    public MotionBook(string file)
    {
        List<Track> tracks = [];
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            string[] words = line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words is [['[', .. var name, ']']])
                motions.Add(name, tracks = []);
            else if (words.Length > 0)
                tracks.Add(BakeException.Blame($"{file}({index + 1})", () => Track.Parse(words)));
        }
    }

    /// <summary>The pose of each part that the motions move, all of them played together.</summary>
    public Dictionary<string, Pose> Poses(IEnumerable<string> names, int frame, int frames)
    {
        Dictionary<string, Pose> poses = [];
        foreach (var track in names.SelectMany(Tracks))
        {
            poses.TryAdd(track.Part, new Pose());
            poses[track.Part].Add(track.Channel, track.At(frame, frames));
        }
        return poses;
    }

    private List<Track> Tracks(string name) =>
        motions.GetValueOrDefault(name) ?? throw new FormatException($"There is no motion \"{name}\".");

    private sealed record Track(string Part, Channel Channel, float[] Keys)
    {
        public static Track Parse(string[] words) =>
            words.Length > 2 && Enum.TryParse(words[1], ignoreCase: true, out Channel channel)
                ? new(
                    words[0],
                    channel,
                    [.. words.Skip(2).Select(key => float.Parse(key, CultureInfo.InvariantCulture))]
                )
                : throw new FormatException("Expected a part, a channel and its keys.");

        /// <summary>The keys are spread over the strip as a loop, so one walk serves strips of any length.</summary>
        public float At(int frame, int frames)
        {
            int key = Math.DivRem(frame * Keys.Length, frames, out int rest);
            return float.Lerp(Keys[key], Keys[(key + 1) % Keys.Length], (float)rest / frames);
        }
    }
}
