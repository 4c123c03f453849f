namespace LumarOrrivane.Engine.Platform;

/// <summary>
/// The "unseeded" generator, for everything that a run's seed does not decide. The host seeds it, so that a test
/// replays exactly.
/// </summary>
public static class Chance
{
    private static Random random = new(0);

    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => random.NextSingle();

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>A number between the two bounds, given in either order.</summary>
    public static float Range(float from, float to) => from + (to - from) * random.NextSingle();

    /// <summary>A whole number that may be <paramref name="from"/> but not <paramref name="to"/>, unless they are equal.</summary>
    public static int Range(int from, int to) => from <= to ? random.Next(from, to) : random.Next(to, from) + 1;
}
