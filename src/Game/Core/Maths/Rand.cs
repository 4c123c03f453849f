using System.Numerics;

namespace LumarOrrivane.Core.Maths;

/// <summary>
/// Every random draw of the game. This half is the seeded generator (PCG32), whose named streams make a run's
/// content and are saved with it: the order of these draws is part of the game's behaviour.
/// </summary>
public static partial class Rand
{
    public const double maxValD = 4294967296.0;

    private const ulong Multiplier = 0x5851F42D4C957F2D;
    private const ulong GoldenGamma = 0x9E3779B97F4A7C15;
    private const int WarmUpSteps = 2;

    /// <summary>The parked state of each stream.</summary>
    public static Dictionary<Stream, ulong> seeds = [];

    /// <summary>The live state.</summary>
    public static ulong seed;

    /// <summary>The live increment: the stream's number, deliberately unshifted. Saved runs rest on that.</summary>
    public static ulong inc = 1;

    /// <summary>The stream whose state is live.</summary>
    public static Stream stream;

    /// <summary>A value is its stream's increment and a name is its key in saves: neither may change.</summary>
    public enum Stream
    {
        blank = 99999,
        map = 1,
        events = 5,
        zones = 9,
        level = 15,
        mobs = 27,
        gear = 41,
        zoneLayout = 43,
    }

    public static uint next
    {
        get
        {
            ulong old = seed;
            seed = old * Multiplier + inc;
            return BitOperations.RotateRight((uint)(((old >> 18) ^ old) >> 27), (int)(old >> 59));
        }
    }

    /// <summary>In [0, 1).</summary>
    public static double next01 => next / maxValD;

    /// <summary>+1 or -1.</summary>
    public static int signFixed => next >> 31 == 1 ? 1 : -1;

    /// <summary>In [0, max).</summary>
    public static int Next(int max) => (int)Math.Floor(next01 * max);

    /// <summary>In [min, max).</summary>
    public static int Next(int min, int max) => min + Next(max - min);

    public static int NextInclusive(int min, int max) => Next(min, max + 1);

    public static double Next(double max) => next01 * max;

    public static double Next(double min, double max) => (max - min) * next01 + min;

    public static bool NextBool(double chance) => next01 < chance;

    /// <summary>Rounds down, with the fraction as the chance of one more.</summary>
    public static int Extra(float v)
    {
        int whole = (int)MathF.Floor(v);
        return NextBool(v - whole) ? whole + 1 : whole;
    }

    /// <summary>Makes the state <paramref name="count"/> steps after <paramref name="lastSeed"/> live, and returns it.</summary>
    public static ulong NextSeed(ulong lastSeed, int count)
    {
        seed = lastSeed;
        for (int i = 0; i < count; i++)
            _ = next;
        return seed;
    }

    /// <summary>A stream's first state: one SplitMix64 step from the master seed.</summary>
    public static ulong Derive(ulong master, int streamIndex)
    {
        ulong z = master + (ulong)streamIndex + GoldenGamma;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }

    /// <summary>Makes a stream live, at its beginning for this master seed.</summary>
    public static void ResetStream(Stream s, ulong masterSeed)
    {
        stream = s;
        inc = (ulong)s;
        seeds[s] = NextSeed(Derive(masterSeed, (int)s), WarmUpSteps);
    }

    /// <summary>Resets the streams by ascending number, which leaves <see cref="Stream.blank"/> live.</summary>
    public static void ResetAllStreams(ulong masterSeed)
    {
        foreach (var s in Enum.GetValues<Stream>())
            ResetStream(s, masterSeed);
    }

    /// <summary>Parks the live stream and resumes another. One that was never reset starts from state 0.</summary>
    public static void SetStream(Stream s)
    {
        seeds[stream] = seed;
        inc = (ulong)s;
        stream = s;
        seed = seeds.GetValueOrDefault(s);
    }

    /// <summary>A fresh seed from the unseeded generator.</summary>
    public static ulong RandomSeed()
    {
        ulong low = (ulong)Range(int.MaxValue);
        ulong high = (ulong)Range(int.MaxValue);
        return high << 32 | low;
    }

    public static void RandomizeSeed() => seed = RandomSeed();
}
