namespace LumarOrrivane.Engine.Audio;

/// <summary>The arithmetic of IMA ADPCM. The baker's encoder compiles this same file, so both predict alike.</summary>
internal static class ImaAdpcm
{
    public static int LastStep => StepSizes.Length - 1;

    private static ReadOnlySpan<sbyte> IndexChanges => [-1, -1, -1, -1, 2, 4, 6, 8];

    // csharpier-ignore
    private static ReadOnlySpan<short> StepSizes =>
    [
        7, 8, 9, 10, 11, 12, 13, 14, 16, 17, 19, 21, 23, 25, 28, 31, 34, 37, 41, 45, 50, 55, 60, 66, 73, 80, 88, 97,
        107, 118, 130, 143, 157, 173, 190, 209, 230, 253, 279, 307, 337, 371, 408, 449, 494, 544, 598, 658, 724, 796,
        876, 963, 1060, 1166, 1282, 1411, 1552, 1707, 1878, 2066, 2272, 2499, 2749, 3024, 3327, 3660, 4026, 4428,
        4871, 5358, 5894, 6484, 7132, 7845, 8630, 9493, 10442, 11487, 12635, 13899, 15289, 16818, 18500, 20350,
        22385, 24623, 27086, 29794, 32767,
    ];

    public static int StepSize(int stepIndex) => StepSizes[stepIndex];

    /// <summary>Moves the predicted sample and the step size on by one four-bit code.</summary>
    public static void Advance(int code, ref int sample, ref int stepIndex)
    {
        sample = Math.Clamp(sample + Difference(code, StepSizes[stepIndex]), short.MinValue, short.MaxValue);
        stepIndex = Math.Clamp(stepIndex + IndexChanges[code & 7], 0, LastStep);
    }

    private static int Difference(int code, int step)
    {
        int difference = step >> 3;
        for (int bit = 0; bit < 3; bit++)
            difference += (code >> bit & 1) * (step >> 2 - bit);
        return (code & 8) == 0 ? difference : -difference;
    }
}
