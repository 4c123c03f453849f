namespace LumarOrrivane.Baker.Audio;

/// <summary>Repeatable white noise, seeded by a name so that every bake gives the same bytes.</summary>
public sealed class Hiss
{
    private uint state = 2166136261;

    public Hiss(string seed)
    {
        foreach (char letter in seed)
            state = (state ^ letter) * 16777619;
        state |= 1;
    }

    /// <summary>From 0 up to 1.</summary>
    public float Fraction()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) / 16777216f;
    }

    /// <summary>From -1 up to 1.</summary>
    public float Next() => 2 * Fraction() - 1;
}
