namespace LumarOrrivane.Baker.Audio;

/// <summary>The one room that everything sounds in: eight damped delay lines that feed one another.</summary>
public sealed class Reverb(float decaySeconds)
{
    private const float Brightness = 0.55f;

    // Primes, so that the echoes never line up into a pitch.
    private static readonly int[] Lengths = [887, 1187, 1511, 1867, 2251, 2663, 3109, 3571];

    private readonly float[][] lines = [.. Lengths.Select(length => new float[length])];
    private readonly float[] gains =
    [
        .. Lengths.Select(length => Signal.FromDecibels(-60f * length / (decaySeconds * Signal.Rate))),
    ];
    private readonly float[] damped = new float[Lengths.Length];
    private readonly int[] cursors = new int[Lengths.Length];

    public (float Left, float Right) Next(float input)
    {
        float sum = 0;
        for (int i = 0; i < lines.Length; i++)
            sum += damped[i] += Brightness * (lines[i][cursors[i]] * gains[i] - damped[i]);

        // The tiny constant keeps a dying tail out of the slow denormal range.
        float shared = sum * 2 / lines.Length + 1e-12f;
        for (int i = 0; i < lines.Length; i++)
        {
            lines[i][cursors[i]] = (i % 3 == 0 ? -input : input) + damped[(i + 3) % lines.Length] - shared;
            if (++cursors[i] == lines[i].Length)
                cursors[i] = 0;
        }
        return (
            0.35f * (damped[0] - damped[2] + damped[5] - damped[7]),
            0.35f * (damped[1] - damped[3] + damped[4] - damped[6])
        );
    }
}
